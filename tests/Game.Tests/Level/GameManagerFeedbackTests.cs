/*
 * Checks the haptics and the screen fades that GameManager plays. Haptic calls are recorded by the
 * scope, so a test compares the recorded presets and patterns; fades are driven by stepping the
 * host and reading the CanvasGroup's alpha.
 */
namespace Vellimo.Game.Tests.Level;

public class GameManagerFeedbackTests
{
    [Fact]
    public void The_stone_haptic_fires_once_for_a_burst_of_contacts_and_again_after_its_cooldown()
    {
        using var scope = new GameManagerScope();
        scope.Controller();
        scope.Host.Step();

        // Ten liquid contacts over a tenth of a second.
        for (int i = 0; i < 10; i++)
        {
            // Two calls share each frame, so ten calls span five frames, about 0.083 seconds. The
            // first one fires and the other nine fall within its cooldown.
            GameManager.VibrateStone();
            if (i % 2 == 1) scope.Host.Step();
        }
        Assert.Equal(new[] { HapticPreset.RigidImpact }, scope.Haptics.Presets);

        // Brings the time since the first haptic to about 0.25 seconds, past the cooldown.
        scope.Host.StepSeconds(0.17f);
        GameManager.VibrateStone();
        Assert.Equal(new[] { HapticPreset.RigidImpact, HapticPreset.RigidImpact }, scope.Haptics.Presets);
    }

    [Fact]
    public void Switched_off_haptics_reach_nothing()
    {
        using var scope = new GameManagerScope();
        Haptics.Enabled = false;
        try
        {
            GameManager.SuccessButton();
            scope.Controller().PlayWinAhap();
            Assert.Empty(scope.Haptics.Presets);
            Assert.Empty(scope.Haptics.Patterns);
        }
        finally
        {
            // The switch is static, so it is turned back on even if an assertion fails.
            Haptics.Enabled = true;
        }
    }

    /// <summary>
    /// Each row gives the method, the alpha it starts from, the alpha it ends at and whether the
    /// layer stays active afterwards.
    /// </summary>
    public static TheoryData<string, float, float, bool> Fades => new()
    {
        { nameof(GameManager.FadeIn), 0f, 1f, false },
        { nameof(GameManager.FadeIn2), 0f, 1f, true },
        { nameof(GameManager.FadeOut), 1f, 0f, false },
        { nameof(GameManager.FadeOutTo), 1f, 0.4f, true },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void A_fade_runs_its_action_at_its_end_value_then_leaves_the_layer_as_it_says(string fade, float from, float to, bool staysOn)
    {
        using var scope = new GameManagerScope();
        GameManager gm = scope.Controller();
        scope.Host.Step();
        CanvasGroup layer = gm.fade!;
        (bool active, float alpha)? atAction = null;
        // Records the layer at the moment the action runs, because some fades switch it off
        // straight afterwards and a later look would miss that it was still on.
        Action action = () => atAction = (layer.gameObject.activeSelf, layer.alpha);

        switch (fade)
        {
            case nameof(GameManager.FadeIn): gm.FadeIn(1f, action); break;
            case nameof(GameManager.FadeIn2): gm.FadeIn2(1f, action); break;
            case nameof(GameManager.FadeOut): gm.FadeOut(1f, action); break;
            default: gm.FadeOutTo(1f, 0.4f, action); break;
        }
        Assert.True(layer.gameObject.activeSelf);
        Assert.Equal(from, layer.alpha);

        scope.Host.StepSeconds(0.5f);
        Assert.Null(atAction);
        // Halfway the alpha must be clear of both ends by 0.05. Min and Max order the bounds,
        // since a fade out starts at the higher value: FadeOutTo must lie between 0.45 and 0.95.
        Assert.InRange(layer.alpha, Math.Min(from, to) + 0.05f, Math.Max(from, to) - 0.05f);

        // Makes 1.02 seconds in all, a little over one frame past the fade's length, so rounding
        // of the frame times cannot leave it unfinished.
        scope.Host.StepSeconds(0.52f);
        Assert.NotNull(atAction);
        Assert.True(atAction.Value.active);
        Assert.Equal(to, atAction.Value.alpha, 4);
        Assert.Equal(staysOn, layer.gameObject.activeSelf);
    }
}
