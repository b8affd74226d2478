/// <summary>The platform's screen capture: the frame being shown, saved as a PNG file.</summary>
public interface IScreenCapture
{
    void Capture(string path);
}
