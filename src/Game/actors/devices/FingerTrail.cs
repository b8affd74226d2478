/// <summary>The finger's trail: one short white streak that follows a touch, wherever a finger draws.</summary>
public static class FingerTrail
{
    /// <summary>A template of the trail, for touch input to copy.</summary>
    public static TrailRenderer Template()
    {
        TrailRenderer trail = GameObject.CreateTemplate("Finger trail").AddComponent<TrailRenderer>();
        trail.time = 0.18f;
        trail.startWidth = 0.22f;
        trail.endWidth = 0f;
        trail.startColor = Palette.White;
        trail.endColor = Palette.White.WithAlpha(0f);
        trail.sortingOrder = 60;
        return trail;
    }
}
