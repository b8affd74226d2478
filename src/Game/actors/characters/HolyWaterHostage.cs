/// <summary>The hostage's trigger that takes holy-water bottles.</summary>
public class HolyWaterHostage : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // With no hostage to drink it, the bottle is left untouched.
        if (!other.CompareTag(LevelTags.SpecialItem) || other.GetComponent<HolyWaterItem>() is not { } item || !HostageManager.instance.IsAlive()) return;
        // Comes before OnTakeHolyWater, which deactivates the bottle's game object.
        item.ShowUsed();
        HostageManager.instance.OnTakeHolyWater(item.transform);
    }
}
