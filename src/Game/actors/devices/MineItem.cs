/// <summary>A mine: a bomb that, when wired to a lever, waits for the lever instead of its own contacts.</summary>
public class MineItem : BombItem
{
    /// <summary>The lever it is wired to.</summary>
    public int controlID;

    public override void CheckCollision(Collider2D other)
    {
        if (!isLeverActivated) DoExplode();
    }

    public void RemoteActivate(MineHandControl? control)
    {
        if (control.IsAlive()) DoExplode();
    }
}
