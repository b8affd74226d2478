using Vellimo.Game.Tests.Actors.Kit;

namespace Vellimo.Game.Tests.Actors.Levels;

/// <summary>A level as shipped: its file's authoring, its recorded solution and its recorded mistake.</summary>
abstract class ShippedLevel
{
    public abstract string Name { get; }

    /// <summary>The map as the level file holds it.</summary>
    public abstract TemplateNode Build();
}
