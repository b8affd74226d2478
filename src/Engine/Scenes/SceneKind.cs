/*
 * Labels a scene as ordinary, kept across loads or template.
 */
namespace Vellimo.Engine;

internal enum SceneKind
{
    Regular,
    DontDestroy,
    Templates,
}
