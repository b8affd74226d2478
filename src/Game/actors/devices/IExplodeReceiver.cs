/// <summary>What a bomb's blast reaches: each receiver in the radius is told once.</summary>
public interface IExplodeReceiver
{
    void OnExplodedAt(BombItem bomb);
}
