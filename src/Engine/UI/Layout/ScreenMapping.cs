namespace Vellimo.Engine;

/// <summary>World and local spaces to screen pixels: through an orthographic camera, or as they are for overlays.</summary>
internal static class ScreenMapping
{
    /// <summary>World to screen pixels through <paramref name="camera"/>; identity without one.</summary>
    public static Matrix4x4 WorldToScreen(Camera? camera)
    {
        if (camera is null) return Matrix4x4.identity;
        Transform t = camera.transform;
        float ppu = camera.PixelsPerUnit;
        var centre = new Vector3(camera.rect.x * Screen.width + camera.pixelWidth * 0.5f, camera.rect.y * Screen.height + camera.pixelHeight * 0.5f, 0f);
        return Matrix4x4.TRS(centre, Quaternion.identity, new Vector3(ppu, ppu, 1f))
            * Matrix4x4.TRS(Vector3.zero, Quaternion.Inverse(t.rotation), Vector3.one)
            * Matrix4x4.TRS(-t.position, Quaternion.identity, Vector3.one);
    }

    /// <summary>The local plane of <paramref name="t"/> to screen pixels.</summary>
    public static Affine2D LocalToScreen(Transform t, Camera? camera)
        => camera is null
            ? Affine2D.FromMatrix(t.localToWorldMatrix)
            : Affine2D.FromMatrix(WorldToScreen(camera) * t.localToWorldMatrix);
}
