namespace Vellimo.Game.Tests.Core;

/// <summary>Collects what the engine log writes to the console while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly TextWriter savedOut = System.Console.Out, savedError = System.Console.Error;
    private readonly StringWriter text = new();

    public LogCapture()
    {
        System.Console.SetOut(text);
        System.Console.SetError(text);
    }

    public string Text => text.ToString();

    public void Dispose()
    {
        System.Console.SetOut(savedOut);
        System.Console.SetError(savedError);
    }
}
