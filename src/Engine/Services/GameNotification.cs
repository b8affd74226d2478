namespace Vellimo.Engine;

/// <summary>A local notification being made; the scheduler gives it an id when it is scheduled without one.</summary>
public sealed class GameNotification
{
    public int? Id { get; set; }
    public string Title { get; set; } = "";
    public string Body { get; set; } = "";
    /// <summary>The channel (and group) it is shown under.</summary>
    public string Group { get; set; } = "";
    public DateTime DeliveryTime { get; set; }
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
    public int? BadgeNumber { get; set; }
}
