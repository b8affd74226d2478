/*
 * Plays as a single coroutine: the book's flutter, fall and landing, then the dragon. The tweens
 * run on their own, and the waits between steps are what keep the coroutine in time with them. The
 * base class restarts animations, covers the scene and finishes under Key.
 */
using System.Collections;
using Vellimo.Engine.Skeletons;

/// <summary>The dragon's introduction: a spell book flutters open and falls, the dragon grows out of it and roars, and the hero worries.</summary>
public class IntroduceDragon : IntroduceEnemyBase
{
    public const string Key = "IntroduceEnemyDragon";
    private static readonly Vector3 ShoutScale = new(3.5f, 3.5f, 3.5f);

    public SkeletonGraphic? boss;
    public SkeletonGraphic? dragon;
    public SkeletonGraphic? book;
    public float delayDragonLeave = 1.5f;
    /// <summary>The local height the book falls to.</summary>
    public float endPositionBook1;
    public float durationBookFall = 0.6f;
    public Vector3 scaleBook = Vector3.one;

    protected override void Start() => StartCoroutine(Sequence(0.5f, "Shout", () => Play(boss!, "Worry")));

    private IEnumerator Sequence(float delay, string animation, Action action)
    {
        yield return new WaitForSeconds(delay);
        SkeletonGraphic spellBook = book!;
        Play(spellBook, "S1", loop: false);
        yield return new WaitForSeconds(0.15f);
        Play(spellBook, "S0", loop: true);
        yield return new WaitForSeconds(0.5f);
        Play(spellBook, "S1", loop: false);
        yield return new WaitForSeconds(0.15f);
        Play(spellBook, "S0", loop: true);
        yield return new WaitForSeconds(0.5f);
        Play(spellBook, "S2", loop: false);
        yield return new WaitForSeconds(0.25f);

        // No loop is given, so S3 keeps the loop = false set for S2.
        Play(spellBook, "S3");
        // The tween's completion starts S4, while the coroutine separately waits for the same
        // length plus 0.5 s: at 0.6 s the book lands and at 1.1 s the dragon begins. Raising
        // durationBookFall moves both.
        spellBook.transform.DOLocalMoveY(endPositionBook1, durationBookFall).OnComplete(() => Play(spellBook, "S4", loop: false));
        spellBook.transform.DOScale(scaleBook, durationBookFall);
        yield return new WaitForSeconds(durationBookFall + 0.5f);

        SkeletonGraphic target = dragon!;
        target.transform.DOScale(ShoutScale, 0.5f);
        Play(target, animation, loop: true);
        yield return new WaitForSeconds(1f);
        action();
        yield return new WaitForSeconds(delayDragonLeave);
        yield return Cover();
        Finish(Key);
    }
}
