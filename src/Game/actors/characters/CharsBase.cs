using Vellimo.Engine.Skeletons;

/// <summary>The base of the hostage: its skeleton, its animations by name and its life state.</summary>
public abstract class CharsBase : Behaviour, IExplodeReceiver
{
    /// <summary>Shown on most deaths.</summary>
    public GameObject? skull;
    public SkeletonAnimation? saPlayer;
    public string str_Win = "", str_Win2 = "", str_Lose = "", str_Idle = "";
    public string str_IdleWonderWoman = "", str_AttackWonderWoman = "", str_ApearWonderWoman = "";
    public string freezyAnimationName = "", fireAnimationName = "";

    [NonSerialized] public EUnitState state;

    public bool IsTakeHolyWater { get; protected set; }

    /// <summary>Plays <paramref name="anim"/> on the first track, from its start even when it already plays.</summary>
    public void PlayAnim(string anim, bool isLoop) => CharacterAnimation.Play(saPlayer, anim, isLoop, unlessPlaying: false);

    public void PlayIdleAnimation(bool isLoop) => PlayAnim(IsTakeHolyWater ? str_IdleWonderWoman : str_Idle, isLoop);

    /// <summary>The death entry of enemies and bombs: the level is lost.</summary>
    public abstract void OnDie_(bool effect);

    /// <summary>A blast kills the hostage.</summary>
    public virtual void OnExplodedAt(BombItem bomb) => OnDie_(true);

    protected void ShowSkull()
    {
        if (skull.IsAlive()) skull.SetActive(true);
    }
}
