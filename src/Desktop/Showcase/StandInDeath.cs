using Vellimo.Engine;
using Color = Vellimo.Engine.Color;

namespace Vellimo.Desktop;

/// <summary>Shows a stand-in enemy's death, which has no animation of its own: it topples and greys.</summary>
public sealed class StandInDeath : Behaviour
{
    public EnemyBase? enemy;
    public SpriteRenderer? look;

    [System.NonSerialized] private bool shown;

    protected override void Update()
    {
        if (shown || !enemy.IsAlive() || enemy.charStage != EnemyBase.CHAR_STATE.DIE) return;
        shown = true;
        transform.DORotate(new Vector3(0f, 0f, -90f), 0.35f).SetEase(Ease.OutBounce);
        if (look.IsAlive()) look.DOColor(new Color(0.55f, 0.55f, 0.6f, 1f), 0.35f);
    }
}
