/// <summary>
/// A level's recorded play ("Level{n}Recording"): the taps and swipes that win it, those that lose it, and
/// the physics steps of the winning play worth a picture. Steps count from the start of play (see
/// <see cref="TouchRecord"/>); points are in the level's world.
/// </summary>
public sealed class LevelRecording : ScriptableObject
{
    public TouchRecord[] solution = [];
    public TouchRecord[] mistake = [];
    public int[] pictures = [];

    /// <summary>The recording of the level named <paramref name="level"/>.</summary>
    public static LevelRecording? Of(string level) => Resources.Load<LevelRecording>(level + "Recording");
}
