/*
 * Registers the showcase scenes with the SceneManager, each name with the method that builds it,
 * and returns the names. Single scenes are registered here directly, while the level, result,
 * meta, summer and event groups register their own and hand back their names to be joined on.
 */
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>Scenes that show the engine's parts on their own, for looking at and for window tests.</summary>
public static class ShowcaseScenes
{
    public static IReadOnlyList<string> Register()
    {
        SceneManager.RegisterScene(EngineShowcase.Name, EngineShowcase.Build);
        SceneManager.RegisterScene(PhysicsShowcase.Name, PhysicsShowcase.Build);
        SceneManager.RegisterScene(InterfaceShowcase.Name, InterfaceShowcase.Build);
        SceneManager.RegisterScene(PopupShowcase.Name, PopupShowcase.Build);
        SceneManager.RegisterScene(LoadingShowcase.Name, LoadingShowcase.Build);
        SceneManager.RegisterScene(AdvertShowcase.Name, AdvertShowcase.Build);
        SceneManager.RegisterScene(AttacherShowcase.Name, AttacherShowcase.Build);
        SceneManager.RegisterScene(LaserShowcase.Name, LaserShowcase.Build);
        SceneManager.RegisterScene(RopeCutShowcase.Name, RopeCutShowcase.Build);
        SceneManager.RegisterScene(FlagShowcase.Name, FlagShowcase.Build);
        SceneManager.RegisterScene(ScreenKitShowcase.Name, ScreenKitShowcase.Build);
        SceneManager.RegisterScene(OnlineShowcase.Name, OnlineShowcase.Build);
        // The names repeat the registrations above, so a new single scene must be added in both
        // places. ToArray also does real work: SeriesLevelShowcase.Register is an iterator, whose
        // scenes are registered only as its names are read. A lazy result would put that off and
        // repeat it on each pass.
        return new[]
            {
                EngineShowcase.Name, PhysicsShowcase.Name, InterfaceShowcase.Name, PopupShowcase.Name, LoadingShowcase.Name, AdvertShowcase.Name,
                AttacherShowcase.Name, LaserShowcase.Name, RopeCutShowcase.Name, FlagShowcase.Name, ScreenKitShowcase.Name, OnlineShowcase.Name,
            }
            .Concat(LevelShowcase.Register()).Concat(EnemyLevelShowcase.Register()).Concat(SeriesLevelShowcase.Register())
            .Concat(ResultShowcase.Register()).Concat(MetaShowcase.Register()).Concat(SummerShowcase.Register()).Concat(EventShowcase.Register()).ToArray();
    }
}
