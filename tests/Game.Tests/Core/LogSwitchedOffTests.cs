/*
 * Counts argument evaluations and captures log lines to show that logging calls without the symbol
 * leave no trace at either end.
 */
using Corvane.Utility;

namespace Vellimo.Game.Tests.Core;

/// <summary>This file is compiled without ENABLE_LOG: every call below must vanish, arguments and all.</summary>
public class LogSwitchedOffTests
{
    [Fact]
    public void Calls_and_their_arguments_are_compiled_away()
    {
        int evaluated = 0;
        // Raises the counter whenever a header argument is really evaluated, so removed calls
        // leave it at zero.
        string Header() { evaluated++; return "h"; }
        using var capture = new LogCapture();

        Log.Info(Header(), "text");
        Log.Warning(Header(), "{0}", evaluated++);
        Log.Error(Header(), "text");
        Log.Exception(Header(), new Exception("boom"));
        Vorin.Common.Console.Log(Header(), "text");
        Vorin.Common.Console.Error(Header(), "text");

        Assert.Equal(0, evaluated);
        Assert.Empty(capture.Lines);
    }
}
