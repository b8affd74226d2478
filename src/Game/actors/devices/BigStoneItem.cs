/// <summary>A big stone: it breaks a dragon turret it hits, holy water or not.</summary>
public class BigStoneItem : BaseItem
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.GetComponentInParent<IDieByFallingStone>() is not BaseCannon turret || turret.IsDisable) return;
        turret.PlayDeathAnimation();
        turret.DoBreak();
    }
}
