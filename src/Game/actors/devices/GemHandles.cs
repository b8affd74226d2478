/// <summary>
/// A group of gems the hero collects. When the group starts it sets how many gems lava may eat before the
/// hero despairs: the group's count less three tenths of it (10 gems give 7, 3 give 3). A group that starts
/// later, the gems inside an opened chest, replaces the count.
/// </summary>
public class GemHandles : Behaviour
{
    private const float Spare = 0.3f;
    private const float SoundDelay = 0.1f;

    public List<Gems> gems = new();

    protected override void Start()
    {
        if (GameManager.instance.IsAlive()) GameManager.instance.TotalGems = LavaAllowance(gems.Count);
        if (SoundManager.Instance.IsAlive()) MainThread.After(SoundDelay, ActorSound.PlayCoin);
    }

    public static int LavaAllowance(int count) => count - (int)(count * Spare);
}
