using System.Collections;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The thieves' introduction: a fat and a thin thief walk in, stop and talk; the princess worries and,
/// a moment later, so does the hero. Whichever walk ends first closes the introduction.
/// </summary>
public class IntroduceThief : IntroduceEnemyBase
{
    public const string Key = "IntroduceEnemyThief";

    public SkeletonGraphic? boss;
    public SkeletonGraphic? wife;
    public SkeletonGraphic? thiefFat;
    public SkeletonGraphic? thiefThin;
    public float endPositionThief1;
    public float endPositionThief2;
    public float delayThiefMove = 0.3f;
    public float durationMoveThief1 = 1.2f;
    public float durationMoveThief2 = 1.4f;
    public float delayThiefLeave = 2.5f;
    public float delayScareBoss = 0.5f;

    protected override void Start()
    {
        HideContinueButton();
        StartCoroutine(Walk(thiefFat!, endPositionThief1, durationMoveThief1, () =>
        {
            Play(thiefFat!, "Talk");
            Play(wife!, "Worry");
            StartCoroutine(After(delayScareBoss, () => Play(boss!, "Worry")));
        }));
        StartCoroutine(Walk(thiefThin!, endPositionThief2, durationMoveThief2, () => Play(thiefThin!, "Talk")));
    }

    // The leave delay counts from the frame after the walk starts, not from the arrival.
    private IEnumerator Walk(SkeletonGraphic thief, float x, float duration, Action arrive)
    {
        yield return new WaitForSeconds(delayThiefMove);
        Play(thief, "Walk", loop: true);
        thief.transform.DOLocalMoveX(x, duration).OnComplete(arrive);
        yield return null;
        yield return new WaitForSeconds(delayThiefLeave);
        yield return Cover();
        Finish(Key);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
