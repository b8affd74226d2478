using Vellimo.Game.Tests.Actors.Kit;

namespace Vellimo.Game.Tests.Actors.Levels;

/// <summary>A level as shipped: its file's authoring, its recorded solution and its recorded mistake.</summary>
abstract class ShippedLevel
{
    public abstract string Name { get; }

    /// <summary>The map as the level file holds it.</summary>
    public abstract TemplateNode Build();

    /// <summary>Taps and swipes, by frame from the start of play, that win the level.</summary>
    public abstract IReadOnlyList<TouchStep> Solution { get; }

    /// <summary>Taps and swipes that lose it.</summary>
    public abstract IReadOnlyList<TouchStep> Mistake { get; }

    /// <summary>The moments worth a picture, by frame from the start of play of the solution.</summary>
    public virtual IReadOnlyList<int> KeyFrames => [];

    public override string ToString() => Name;
}
