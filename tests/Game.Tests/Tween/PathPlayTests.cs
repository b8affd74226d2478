/*
 * Covers plays along a list of points, where a tween's fraction is turned into a distance along
 * the whole path and then into a place on one segment. FixedFraction examines that mapping without
 * stepping frames, while the linear plays run through the host's quarter-second clock.
 */
using Corvane.UniTween;

namespace Vellimo.Game.Tests.Tween;

public sealed class PathPlayTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.25f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_linear_path_play_keeps_one_speed_over_segments_of_any_length()
    {
        var played = new Recorder<float>(Tweener.Play([0f, 10f, 30f], Easing.Linear(1f)));
        host.Step(5);
        // The path is 30 units long, so each frame moves 7.5, although the joint at 10 falls
        // between two frames.
        Assert.Equal([0f, 7.5f, 15f, 22.5f, 30f, 30f], played.Values);
        Assert.True(played.Completed);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 7.5f)]
    [InlineData(1f / 3f, 10f)]
    [InlineData(0.5f, 15f)]
    [InlineData(1f, 30f)]
    [InlineData(1.2f, 36f)]
    [InlineData(-0.1f, -3f)]
    public void Fractions_map_to_the_distance_travelled_along_the_path(float fraction, float expected)
    {
        // Fractions outside 0 to 1 carry on along the end segments: 1.2 gives 36, which is 26
        // units into the 20-unit second segment, and -0.1 gives -3 before the first point.
        var played = new Recorder<float>(Tweener.Play([0f, 10f, 30f], new FixedFraction(fraction)));
        Assert.Equal(expected, played.Values[0], 1e-5f);
    }

    [Fact]
    public void A_path_of_vectors_is_measured_by_euclidean_length()
    {
        Vector3[] path = [Vector3.zero, new(3, 4, 0), new(3, 4, 12)];
        var played = new Recorder<Vector3>(Tweener.Play(path, new FixedFraction(0.5f)));
        // The segments measure 5 and 12; half of 17 is 8.5, which is 3.5 units into the second.
        Assert.Equal(new Vector3(3, 4, 3.5f), played.Values[0]);
    }

    [Fact]
    public void Moving_a_point_after_the_play_was_made_moves_the_values_but_not_the_measured_lengths()
    {
        float[] path = [0f, 10f, 30f];
        // Lengths are taken here, before the point moves and before anything subscribes.
        var play = Tweener.Play(path, new FixedFraction(0.5f));
        path[2] = 50f;
        // Still 15 units along a path measured as 10 + 20: a quarter of the second segment, which now runs 10..50.
        Assert.Equal(20f, new Recorder<float>(play).Values[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_path_of_fewer_than_two_points_ends_with_an_error_while_subscribing(int points)
    {
        var played = new Recorder<float>(Tweener.Play(new float[points], Easing.Linear(1f)));
        // The failure arrives through the stream, so creating the play and subscribing to it do
        // not throw.
        Assert.IsType<IndexOutOfRangeException>(played.Error);
        Assert.Empty(played.Values);
    }

    [Fact]
    public void A_path_whose_points_all_coincide_stays_on_them()
    {
        // The total length is 0 here, yet the play must still give usable points and end.
        var played = new Recorder<Vector2>(Tweener.Play([Vector2.one, Vector2.one], Easing.Linear(1f)));
        host.Step(5);
        Assert.All(played.Values, v => Assert.Equal(Vector2.one, v));
        Assert.True(played.Completed);
    }
}
