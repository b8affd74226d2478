/*
 * Tells SceneSystem whether a load unloads the loaded scenes first.
 */
namespace Vellimo.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
