// What kills an enemy: liquids, gas, arrows and deadly things on its body, a blast, and every caller of the
// one death entry, which counts the kill, takes the enemy off the map's list and completes a kill quest.
public partial class EnemyBase
{
    private const float DeadFeetWidth = 0.1f, DeadFeetHeight = 0.01f, DeadFeetDrop = -0.1f;

    [NonSerialized] private bool flagVibrateDie;

    public virtual void OnExplodedAt(BombItem bomb)
    {
        if (!IsTakeHolyWater) OnDie(EDieReason.Normal);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_charStage != CHAR_STATE.PLAYING || IsTakeHolyWater) return;
        bool lava = other.CompareTag(Utils.TAG_LAVA), ice = other.CompareTag(Utils.TAG_ICE_WATER);
        bool arrow = other.CompareTag(LevelTags.Arrow);
        if (!lava && !ice && !arrow && !other.CompareTag(LevelTags.TrapOther) && !other.CompareTag(Utils.TAG_GAS)) return;
        DieByContact(other, lava ? EDieReason.Fire : ice ? EDieReason.Ice : EDieReason.Normal, lavaEffects: lava);
    }

    /// <summary>
    /// A deadly contact kills: the first one gives the soft haptic (and, for lava with <paramref name="lavaEffects"/>,
    /// its sound and a burst); an arrow is used up. A snap trap kills by itself.
    /// </summary>
    protected void DieByContact(Collider2D other, EDieReason reason, bool lavaEffects)
    {
        if (other.GetComponent<Trap4>().IsAlive()) return;
        if (!flagVibrateDie)
        {
            flagVibrateDie = true;
            if (lavaEffects) ActorSound.Play(static s => s.acLavaOnWater);
            GameManager.SoftButton();
        }
        OnDie(reason);
        if (lavaEffects) ActorSound.Effect(static p => p.effectDestroyPooler, transform.position);
        else if (other.CompareTag(LevelTags.Arrow)) UseUpArrow(other);
    }

    /// <summary>An arrow that hit something vanishes and may be teleported again.</summary>
    public static void UseUpArrow(Collider2D arrow)
    {
        arrow.gameObject.SetActive(false);
        if (GameManager.instance.IsAlive()) GameManager.instance.targetCollects.Remove(arrow.transform);
    }

    /// <summary>The death entry: once, with the pose of <paramref name="reason"/> (despair keeps the current one).</summary>
    public virtual void OnDie(EDieReason reason)
    {
        if (_charStage == CHAR_STATE.DIE) return;
        PlayDeathAnimation(reason);
        LieDown();
        if (body.IsAlive()) body.SetActive(false);
        if (head.IsAlive()) head.SetActive(false);
        if (gGround.IsAlive())
        {
            gGround.layer = LevelLayers.DeadBody;
            if (gGround.GetComponent<BoxCollider2D>() is { } feet)
            {
                feet.size = new Vector2(DeadFeetWidth, DeadFeetHeight);
                feet.offset = new Vector2(0f, DeadFeetDrop);
            }
        }
        if (skull.IsAlive() && reason != EDieReason.Ice) skull.SetActive(true);
        bool summer = Data.IsSummmer2022Started(), token = summer && this is EnemyMelee or EnemyRange;
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.EnemyKill++;
            if (token) GameManager.instance.TapeTemp++;
        }
        if (token) Collect();
        LeaveMap();
        // During the summer event only the event's two kinds make a sound.
        if (!summer) ActorSound.Play(static s => s.acEnemyDie);
        else if (this is EnemyMelee) ActorSound.Play(static s => s.audioGrumkinDie);
        else if (this is EnemyRange) ActorSound.Play(static s => s.audioDruskDie);
        KillQuest.Check(requireLivingHero: true);
    }

    protected void PlayDeathAnimation(EDieReason reason)
    {
        string anim = reason switch
        {
            EDieReason.Ice => dieIceAnimation,
            EDieReason.Fire => dieFireAnimation,
            EDieReason.Normal => dieAnimation,
            _ => "",
        };
        if (anim.Length > 0) PlayAnim(anim, false);
    }

    /// <summary>DIE; the body stops and stands upright with only its rotation frozen.</summary>
    protected void LieDown()
    {
        _charStage = CHAR_STATE.DIE;
        rig!.velocity = Vector2.zero;
        transform.rotation = Quaternion.identity;
        rig.constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    protected void LeaveMap()
    {
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.lstAllEnemies.Remove(this);
    }
}
