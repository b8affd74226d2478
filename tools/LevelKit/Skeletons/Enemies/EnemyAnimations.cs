/*
 * Adds the enemies' whole set of animations to a skeleton builder whose bones, slots and events
 * the caller has already declared, since the keys refer to them by name. Add is the way in, and
 * the private helpers each write one motion. Run, Topple and Sway hand the animation builder back
 * so that another helper can add to it: the burning death is Topple with Tint on top, and the holy
 * run is Run with Sway. Key times are in seconds, and values are offsets from the rest pose.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The enemies' animations: a hunched idle that breathes and glares, a scurrying run, an overhead blow that
/// lands at "attack", a bow drawn and loosed at "shoot", deaths that topple, burn black or freeze, and the
/// holy-water forms (a gulp, then a dazed, friendly sway). The ghost bobs, lunges and fades down.
/// </summary>
static class EnemyAnimations
{
    private static readonly Color Burnt = Color.Hex("#463C3C");
    private static readonly Color Frozen = Color.Hex("#A6EEFF");
    /// <summary>
    /// Slots that take on the burnt or frozen colour. Eyes and mouth are left out, so the face
    /// stays readable; a new body slot missing from this list would keep its bright colour on a
    /// charred or frozen enemy.
    /// </summary>
    private static readonly string[] Tinted = ["armBack", "legBack", "legFront", "body", "head", "horns", "armFront", "weapon"];

    public static void Add(SkeletonBuilder b)
    {
        b.Animation("idle", Idle);
        // Run returns its builder so that run_holy can extend it. A method that returns a value
        // can't be passed directly where the void Idle fits, hence the lambda.
        b.Animation("run", a => Run(a));
        b.Animation("attack", Attack);
        b.Animation("shoot", Shoot);
        b.Animation("die", Die);
        // The colour is complete at 0.3 s and the body lands at 0.5 s, so the enemy is already
        // black as it falls.
        b.Animation("die_fire", a => Tint(Topple(a), Burnt, 0.3f));
        // The frozen enemy doesn't topple. Its arms fly out and its torso stretches within 0.2 s,
        // and the frost is complete at 0.25 s, just after the pose has stopped.
        b.Animation("die_ice", a => Tint(a.Smooth()
            .Rotate("armFront", (0f, 0f), (0.2f, 50f)).Rotate("armBack", (0f, 0f), (0.2f, -40f))
            .Scale("torso", (0f, 1f, 1f), (0.2f, 0.94f, 1.05f))
            .Stepped().Attachment("eyes", (0f, "eyes_dead")).Attachment("mouth", (0f, "mouth_open")), Frozen, 0.25f));
        b.Animation("eat_holy", Gulp);
        b.Animation("idle_holy", a => Sway(a, 1.6f));
        // The 0.4 s given to Sway is the length of Run's cycle; with another length the sway and
        // the legs would drift apart or jump when the animation repeats.
        b.Animation("run_holy", a => Sway(Run(a), 0.4f));
        b.Animation("attack_holy", Attack);
        b.Animation("ghost_idle", GhostIdle);
        b.Animation("ghost_attack", GhostLunge);
        b.Animation("ghost_die", GhostDie);
    }

    /// <summary>
    /// Each track ends at 1.4 s on the value it started with, so the breathing loops cleanly. The
    /// torso widens to 1.04 as it sinks to 0.97, which keeps its size about the same. The glare
    /// lasts from 1.1 s to 1.3 s and is over before the cycle restarts.
    /// </summary>
    private static void Idle(AnimationBuilder a) => a.Smooth()
        .Scale("torso", (0f, 1f, 1f), (0.7f, 1.04f, 0.97f), (1.4f, 1f, 1f))
        .Translate("head", (0f, 0f, 0f), (0.7f, 0f, -2f), (1.4f, 0f, 0f))
        .Rotate("head", (0f, 0f), (0.35f, 3f), (1.05f, -3f), (1.4f, 0f))
        .Rotate("armFront", (0f, 10f), (0.7f, 18f), (1.4f, 10f))
        .Rotate("armBack", (0f, -10f), (0.7f, -16f), (1.4f, -10f))
        .Stepped().Attachment("eyes", (0f, "eyes"), (1.1f, "eyes_angry"), (1.3f, "eyes"));

    /// <summary>
    /// One cycle is two steps. Each arm swings against the leg of its own side: at 0 s legFront is
    /// at 35 and armFront at -30. The hip is low at 0, 0.2 and 0.4 s, when the legs are spread, and
    /// 5 higher at 0.1 and 0.3 s, when they pass each other; a change to the stride's timing has to
    /// move both.
    /// </summary>
    private static AnimationBuilder Run(AnimationBuilder a) => a.Smooth()
        .Rotate("legFront", (0f, 35f), (0.2f, -35f), (0.4f, 35f))
        .Rotate("legBack", (0f, -35f), (0.2f, 35f), (0.4f, -35f))
        .Rotate("armBack", (0f, 30f), (0.2f, -30f), (0.4f, 30f))
        .Rotate("armFront", (0f, -30f), (0.2f, 30f), (0.4f, -30f))
        .Translate("hip", (0f, 0f, 0f), (0.1f, 0f, 5f), (0.2f, 0f, 0f), (0.3f, 0f, 5f), (0.4f, 0f, 0f))
        .Rotate("torso", (0f, -8f), (0.2f, -11f), (0.4f, -8f))
        .Stepped().Attachment("eyes", (0f, "eyes_angry")).Attachment("mouth", (0f, "mouth_open"));

    // Club raised high behind the head, then brought down in front; the blow lands at 0.3 s.
    private static void Attack(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.18f, 160f), (0.3f, -40f), (0.55f, -20f), (0.7f, 0f))
        .Rotate("torso", (0f, 0f), (0.18f, 10f), (0.3f, -14f), (0.7f, 0f))
        .Translate("hip", (0f, 0f, 0f), (0.18f, -4f, 0f), (0.3f, 8f, -3f), (0.7f, 0f, 0f))
        .Scale("head", (0.28f, 1f, 1f), (0.32f, 1.08f, 0.94f), (0.45f, 1f, 1f))
        .Stepped().Attachment("eyes", (0f, "eyes_angry")).Attachment("mouth", (0f, "mouth"), (0.25f, "mouth_open"), (0.55f, "mouth"))
        .Event(0.3f, "attack");

    // The bow comes up, the string hand pulls back to the chin, and the arrow leaves at 0.35 s.
    private static void Shoot(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.15f, 90f), (0.5f, 90f), (0.7f, 0f))
        .Rotate("handFront", (0f, 0f), (0.15f, -20f), (0.5f, -20f), (0.7f, 0f))
        .Rotate("armBack", (0f, 0f), (0.15f, 80f), (0.33f, 110f), (0.37f, 60f), (0.7f, 0f))
        .Rotate("torso", (0.33f, 0f), (0.37f, 6f), (0.5f, 0f))
        .Stepped().Attachment("eyes", (0f, "eyes"), (0.15f, "eyes_angry"), (0.5f, "eyes"))
        .Event(0.35f, "shoot");

    /// <summary>
    /// The open mouth is added here and not in Topple, so die_fire, which uses Topple directly,
    /// doesn't key the mouth.
    /// </summary>
    private static void Die(AnimationBuilder a) => Topple(a).Stepped().Attachment("mouth", (0f, "mouth_open"));

    // A stagger back and a fall flat onto the back, with one bounce.
    private static AnimationBuilder Topple(AnimationBuilder a) => a.Smooth()
        .Rotate("root", (0f, 0f), (0.12f, -10f), (0.5f, 90f), (0.62f, 80f), (0.75f, 90f))
        .Translate("root", (0f, 0f, 0f), (0.5f, -6f, 14f), (0.75f, -6f, 14f))
        .Rotate("armFront", (0f, 0f), (0.3f, 80f), (0.5f, 120f))
        .Rotate("armBack", (0f, 0f), (0.3f, 70f), (0.5f, 100f))
        .Rotate("legFront", (0.35f, 0f), (0.55f, 30f), (0.75f, 20f))
        .Stepped().Attachment("eyes", (0f, "eyes"), (0.3f, "eyes_dead"));

    private static void Tint(AnimationBuilder a, Color colour, float time)
    {
        // Both callers hand over a builder left in stepped mode by their eye and mouth keys.
        // Without the switch to linear the colour would jump at the end time instead of fading in.
        a.Linear();
        foreach (string slot in Tinted) a.Color(slot, (0f, Color.white), (time, colour));
    }

    // The holy water goes down in one gulp: the head tips back, the body swells, the eyes soften.
    private static void Gulp(AnimationBuilder a) => a.Smooth()
        .Rotate("head", (0f, 0f), (0.25f, 20f), (0.6f, 20f), (0.8f, 0f))
        .Rotate("armFront", (0f, 0f), (0.25f, 140f), (0.6f, 140f), (0.8f, 0f))
        .Scale("torso", (0.5f, 1f, 1f), (0.65f, 1.15f, 1.1f), (0.8f, 1f, 1f))
        .Color("body", (0.5f, Color.white), (0.65f, Color.Hex("#FFF6B0")), (0.9f, Color.white))
        .Stepped().Attachment("eyes", (0f, "eyes"), (0.6f, "eyes_holy")).Attachment("mouth", (0f, "mouth_open"), (0.6f, "mouth_smile"));

    /// <summary>
    /// The head turns against the torso by the same amount, -4 with 4, so the face stays level
    /// while the body leans. The far end of the sway falls at half the length: 0.8 s for 1.6, 0.2 s
    /// for 0.4.
    /// </summary>
    private static AnimationBuilder Sway(AnimationBuilder a, float length) => a.Smooth()
        .Rotate("torso", (0f, -4f), (length / 2f, 4f), (length, -4f))
        .Rotate("head", (0f, 4f), (length / 2f, -4f), (length, 4f))
        .Stepped().Attachment("eyes", (0f, "eyes_holy")).Attachment("mouth", (0f, "mouth_smile"));

    /// <summary>
    /// Lifts the root, where Run lifts the hip, so the whole figure floats up 10 and sinks back
    /// over 1.8 s. The torso is widest at 0.45 s on the way up and tallest at 1.35 s on the way
    /// down.
    /// </summary>
    private static void GhostIdle(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.9f, 0f, 10f), (1.8f, 0f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.45f, 1.04f, 0.97f), (0.9f, 1f, 1f), (1.35f, 0.97f, 1.04f), (1.8f, 1f, 1f))
        .Rotate("armFront", (0f, 20f), (0.9f, 40f), (1.8f, 20f))
        .Rotate("armBack", (0f, -20f), (0.9f, -40f), (1.8f, -20f))
        .Color("body", (0f, Color.white), (0.9f, Color.Hex("#FFFFFFC8")), (1.8f, Color.white))
        .Stepped().Attachment("mouth", (0f, "mouth_smile"));

    // Arms thrown forward, the sheet stretching towards the victim; the touch lands at 0.25 s.
    private static void GhostLunge(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.15f, -6f, 6f), (0.3f, 16f, 0f), (0.8f, 0f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.15f, 0.9f, 1.1f), (0.3f, 1.15f, 0.92f), (0.8f, 1f, 1f))
        .Rotate("armFront", (0f, 20f), (0.3f, 90f), (0.8f, 20f))
        .Rotate("armBack", (0f, -20f), (0.3f, 70f), (0.8f, -20f))
        .Stepped().Attachment("eyes", (0f, "eyes_angry"), (0.7f, "eyes")).Attachment("mouth", (0f, "mouth_open"), (0.7f, "mouth_smile"))
        .Event(0.25f, "attack");

    /// <summary>
    /// The ghost doesn't fall over: it rocks 15 degrees each way and is upright again at 0.6 s,
    /// while its torso flattens to half height. Body and head fade only part of the way, so it can
    /// still be seen at the last key.
    /// </summary>
    private static void GhostDie(AnimationBuilder a) => a.Smooth()
        .Rotate("root", (0f, 0f), (0.2f, 15f), (0.4f, -15f), (0.6f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.6f, 1.2f, 0.5f))
        .Color("body", (0f, Color.white), (0.6f, Color.Hex("#FFFFFF70")))
        .Color("head", (0f, Color.white), (0.6f, Color.Hex("#FFFFFF90")))
        .Stepped().Attachment("eyes", (0f, "eyes_dead")).Attachment("mouth", (0f, "mouth_open"));
}
