using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.Meta;

/// <summary>A fresh installation with its data controller and the popup host over the menu's camera: where the shop, castle and pet screen open.</summary>
sealed class MetaScope : IDisposable
{
    public ServiceScope Services { get; } = new();
    public GamePopup Host { get; }

    public MetaScope()
    {
        GameScenes.Register();
        Services.Restart();
        Host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        Services.Host.Step();
    }

    public DataController Data => DataController.instance!;

    /// <summary>Quits without saving and starts again over the same preference file.</summary>
    public DataController Restart() => Services.Restart();

    public void Seconds(float seconds) => Services.Host.StepSeconds(seconds);

    public void Dispose() => Services.Dispose();
}
