/*
 * Runs the whole introduction as one coroutine begun in Start, whose waits set the timing; the
 * base class supplies the closing cover, the animation restart and the finish that stores Key as
 * seen.
 */
using System.Collections;
using Vellimo.Engine.Skeletons;

/// <summary>The demon's introduction: three fires flare, a summoning circle glows, the demon fades in smiling and the hero worries.</summary>
public class IntroduceDemon : IntroduceEnemyBase
{
    public const string Key = "IntroduceEnemyDemon";

    public SkeletonGraphic? boss;
    public SkeletonGraphic? demon;
    public GameObject? effectSummon;
    public GameObject? fire1;
    public GameObject? fire2;
    public GameObject? fire3;
    /// <summary>
    /// Counts from the hero's reaction, which comes 2.7 s after Start, so the default brings the
    /// cover at 4.2 s.
    /// </summary>
    public float delayDemonLeave = 1.5f;

    protected override void Start()
    {
        HideContinueButton();
        StartCoroutine(Sequence(0.4f, "Smile", () => Play(boss!, "Worry")));
    }

    private IEnumerator Sequence(float delay, string animation, Action action)
    {
        yield return new WaitForSeconds(delay);
        fire1!.SetActive(true);
        yield return new WaitForSeconds(0.15f);
        fire2!.SetActive(true);
        yield return new WaitForSeconds(0.15f);
        fire3!.SetActive(true);
        yield return new WaitForSeconds(0.4f);
        effectSummon!.SetActive(true);
        yield return new WaitForSeconds(0.5f);

        SkeletonGraphic target = demon!;
        // The fade starts from the current alpha and takes 1.5 s while the coroutine goes on, so
        // the animation below starts after 1 s, with the demon still fading in.
        Tween.To(() => target.color.a, a => target.color = target.color.WithAlpha(a), 1f, 1.5f).SetTarget(target);
        target.gameObject.SetActive(true);
        yield return new WaitForSeconds(1f);
        Play(target, animation, loop: true);
        yield return new WaitForSeconds(0.1f);
        action();
        yield return new WaitForSeconds(delayDemonLeave);
        yield return Cover();
        Finish(Key);
    }
}
