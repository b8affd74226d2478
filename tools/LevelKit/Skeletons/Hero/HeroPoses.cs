using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The poses every hero skeleton has: idle breathes and blinks, the walk bobs, the blow swings and lands at the
/// "attack" event, the death falls, the win jumps. They move only bones and slots every hero skeleton has.
/// </summary>
static class HeroPoses
{
    /// <summary>With <paramref name="sword"/> the front arm holds the sword up before the body.</summary>
    public static AnimationBuilder Idle(AnimationBuilder a, bool sword)
    {
        a.Smooth()
            .Scale("torso", (0f, 1f, 1f), (0.8f, 1.02f, 1.045f), (1.6f, 1f, 1f))
            .Translate("head", (0f, 0f, 0f), (0.8f, 0f, 1.6f), (1.6f, 0f, 0f))
            .Rotate("head", (0f, 0f), (0.8f, 2f), (1.6f, 0f))
            .Rotate("armBack", (0f, 0f), (0.8f, -5f), (1.6f, 0f));
        if (sword) a.Rotate("armFront", (0f, 55f), (0.8f, 60f), (1.6f, 55f)).Rotate("handFront", (0f, 35f));
        else a.Rotate("armFront", (0f, 0f), (0.8f, 5f), (1.6f, 0f));
        return a.Stepped().Attachment("eyes", (0f, "eyes"), (1.3f, "eyes_closed"), (1.42f, "eyes"));
    }

    public static AnimationBuilder Walk(AnimationBuilder a, bool sword)
    {
        a.Smooth()
            .Rotate("legFront", (0f, 28f), (0.3f, -28f), (0.6f, 28f))
            .Rotate("legBack", (0f, -28f), (0.3f, 28f), (0.6f, -28f))
            .Rotate("armBack", (0f, 25f), (0.3f, -25f), (0.6f, 25f))
            .Translate("hip", (0f, 0f, 0f), (0.15f, 0f, 3.5f), (0.3f, 0f, 0f), (0.45f, 0f, 3.5f), (0.6f, 0f, 0f))
            .Rotate("torso", (0f, -3f), (0.3f, -5f), (0.6f, -3f))
            .Rotate("head", (0f, 2f), (0.3f, -2f), (0.6f, 2f));
        if (sword) a.Rotate("armFront", (0f, 60f), (0.3f, 50f), (0.6f, 60f)).Rotate("handFront", (0f, 35f));
        else a.Rotate("armFront", (0f, -25f), (0.3f, 25f), (0.6f, -25f));
        return a.Event(0f, "step").Event(0.3f, "step");
    }

    // The front arm winds up over the shoulder and slashes forward; the weapon turns to point along the arm for the blow.
    public static void Attack(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.16f, -150f), (0.3f, -300f), (0.6f, -360f))
        .Rotate("handFront", (0f, 0f), (0.16f, -110f), (0.42f, -110f), (0.6f, 0f))
        .Rotate("torso", (0f, 0f), (0.16f, 7f), (0.3f, -10f), (0.6f, 0f))
        .Rotate("head", (0f, 0f), (0.16f, 5f), (0.3f, -6f), (0.6f, 0f))
        .Rotate("armBack", (0f, 0f), (0.16f, 30f), (0.3f, -20f), (0.6f, 0f))
        .Stepped()
        .Attachment("mouth", (0f, "mouth"), (0.12f, "mouth_open"), (0.45f, "mouth"))
        .Event(0.3f, "attack");

    // A stagger forward, then the hero tips over backwards onto the ground and bounces once.
    public static void Die(AnimationBuilder a) => a.Smooth()
        .Rotate("root", (0f, 0f), (0.15f, -8f), (0.55f, 90f), (0.68f, 82f), (0.8f, 90f))
        .Translate("root", (0f, 0f, 0f), (0.55f, -8f, 15f), (0.8f, -8f, 15f))
        .Rotate("armFront", (0f, 0f), (0.3f, 70f), (0.55f, 110f), (0.8f, 100f))
        .Rotate("armBack", (0f, 0f), (0.3f, 60f), (0.55f, 95f))
        .Rotate("legFront", (0.4f, 0f), (0.6f, 25f), (0.8f, 15f))
        .Scale("torso", (0.55f, 1f, 1f), (0.62f, 1.1f, 0.9f), (0.75f, 1f, 1f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (0.4f, "eyes_dead"))
        .Attachment("mouth", (0f, "mouth_open"));

    // Squat, jump with arms up, land, squash: a loop that reads as a cheer.
    public static AnimationBuilder Win(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.12f, 0f, -3f), (0.45f, 0f, 34f), (0.78f, 0f, 0f), (0.88f, 0f, -3f), (1f, 0f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.12f, 1.08f, 0.92f), (0.3f, 0.95f, 1.08f), (0.78f, 1f, 1f), (0.88f, 1.08f, 0.92f), (1f, 1f, 1f))
        .Rotate("armFront", (0f, 140f), (0.45f, 160f), (1f, 140f))
        .Rotate("armBack", (0f, -140f), (0.45f, -160f), (1f, -140f))
        .Rotate("handFront", (0f, -70f))
        .Rotate("legFront", (0.12f, 0f), (0.45f, 25f), (0.78f, 0f))
        .Rotate("legBack", (0.12f, 0f), (0.45f, -15f), (0.78f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));
}
