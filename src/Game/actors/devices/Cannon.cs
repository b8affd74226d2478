/// <summary>The placed dragon turret: with holy water it uses its holy poses; bombs and ice water break it, and so does a big stone, a falling chest or a room item.</summary>
public class Cannon : BaseCannon, IExplodeReceiver, IDieByFallingStone
{
    protected override void Start()
    {
        base.Start();
        MapLevelManager? map = MapLevelManager.Instance;
        if (isEnemy && map.IsAlive() && !map.allCannonEnemies.Contains(this)) map.allCannonEnemies.Add(this);
    }

    public override void PlayIdleAnimation() => CharacterAnimation.Play(skeleton, IsTakeHolyWater ? idleHolyWater : idleName, true);

    public override void PlayAttackAnimation()
    {
        if (skeleton.IsAlive()) CharacterAnimation.Play(skeleton, IsTakeHolyWater ? attackHolyWater : attackName, false);
    }

    public void PlayApear() => CharacterAnimation.Play(skeleton, eatHolyWater, false);

    public override void OnTakeHolyWater(Transform holyWater)
    {
        base.OnTakeHolyWater(holyWater);
        PlayApear();
        MainThread.After(skeleton.IsAlive() ? UtilEx.DurationAnimation(skeleton, eatHolyWater) : 0f, () =>
        {
            if (this.IsAlive() && !IsDisable) PlayIdleAnimation();
        });
    }

    public void OnExplodedAt(BombItem bomb)
    {
        if (!bomb.IsAlive() || IsDisable || IsTakeHolyWater) return;
        PlayDeathAnimation();
        DoBreak();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (IsDisable || IsTakeHolyWater || !collision.gameObject.GetComponentInParent<IceWaterController>().IsAlive()) return;
        PlayDeathIceAnimation();
        DoBreak();
    }
}
