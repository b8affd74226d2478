using Vellimo.Game.Tests.Actors.Kit;

namespace Vellimo.Game.Tests.Actors.Levels;

/// <summary>A level as shipped: the authoring of its file. Its recorded play is shipped beside it ("{name}Recording").</summary>
abstract class ShippedLevel
{
    public abstract string Name { get; }

    /// <summary>The map as the level file holds it.</summary>
    public abstract TemplateNode Build();

    public override string ToString() => Name;
}
