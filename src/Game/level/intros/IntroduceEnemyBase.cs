using System.Collections;
using Vellimo.Engine.Skeletons;

/// <summary>
/// What the enemy introductions share: the cover that closes each one, the room's continue button, and
/// the finish step that hands the level back (the map shown, the room hidden with its hero back, the
/// enemy marked as introduced) before the introduction removes itself.
/// </summary>
public abstract class IntroduceEnemyBase : Behaviour
{
    private const float CoverDuration = 0.3f;

    /// <summary>Covers the scene at the end, so the level appears behind a clean cut.</summary>
    public CanvasGroup? block;

    [NonSerialized] private bool finished;

    /// <summary>Starts <paramref name="animation"/> from its first frame; the looping changes only when given.</summary>
    protected static void Play(SkeletonGraphic target, string animation, bool? loop = null)
    {
        if (loop is bool l) target.loop = l;
        target.AnimationName = animation;
        target.Initialize(true);
    }

    /// <summary>The room's continue button is hidden while an introduction plays in it.</summary>
    protected static void HideContinueButton()
    {
        if (GamePopup.Instance?.currentRoom is { } room && room.IsAlive() && room.btnContinue.IsAlive())
            room.btnContinue.gameObject.SetActive(false);
    }

    /// <summary>Fades the cover in and waits for it.</summary>
    protected IEnumerator Cover()
    {
        CanvasGroup cover = block!;
        Tween.To(() => cover.alpha, a => cover.alpha = a, 1f, CoverDuration).SetTarget(cover);
        yield return new WaitForSeconds(CoverDuration);
    }

    /// <summary>The level is back: map on, room off with its hero back on, the enemy marked as introduced, this gone.</summary>
    protected void Finish(string key)
    {
        if (finished) return;
        finished = true;
        if (GameManager.instance?.mapLevel is { } map && map.IsAlive()) map.gameObject.SetActive(true);
        if (GamePopup.Instance is { } popup && popup.IsAlive() && popup.currentRoom.IsAlive())
        {
            popup.HideRoom();
            if (popup.currentRoom.skeleton.IsAlive()) popup.currentRoom.skeleton.gameObject.SetActive(true);
        }
        Data.SetStateIntroduce(key, true);
        Destroy(gameObject);
    }
}
