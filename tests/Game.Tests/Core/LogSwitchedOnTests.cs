/*
 * Runs the logging calls with their symbol defined and compares the captured level and text of
 * each line. The symbol acts per source file and must stay above all other code. A LogCapture is
 * opened before the first call, because it hears only what is logged while it lives. The last test
 * needs no capture, since it inspects exception objects directly.
 */
#define ENABLE_LOG
using Corvane.Utility;

namespace Vellimo.Game.Tests.Core;

/// <summary>This file is compiled with ENABLE_LOG, as framework code that wants its log would be.</summary>
public class LogSwitchedOnTests
{
    [Fact]
    public void The_header_joins_the_text_directly_at_each_level()
    {
        using var capture = new LogCapture();
        Log.Info("[Shop] ", "bought {0} for {1}", "hat", 30);
        // A null message leaves the header alone, and the null header in the next call adds
        // nothing to its text.
        Log.Warning("[Shop] ", (object?)null);
        Log.Error(null, "no header");
        Assert.Equal(new[]
        {
            (LogType.Log, "[Shop] bought hat for 30"),
            (LogType.Warning, "[Shop] "),
            (LogType.Error, "no header"),
        }, capture.Lines);
    }

    [Fact]
    public void An_exception_is_logged_as_a_new_one_carrying_the_header_and_the_inner_exception()
    {
        using var capture = new LogCapture();
        // The logged type becomes System.Exception and the message gains the header. The
        // IOException is carried over as the inner exception, while the InvalidOperationException
        // type is dropped.
        Log.Exception("[Save] ", new InvalidOperationException("disk full", new IOException("sector 7")));
        Log.Exception("[Load] ", new InvalidOperationException("no file"));

        (LogType type, string text) = capture.Lines[0];
        Assert.Equal(LogType.Exception, type);
        Assert.StartsWith("System.Exception: [Save] disk full", text);
        Assert.Contains("System.IO.IOException: sector 7", text);
        // Without an inner exception the line is exactly type, header and message, so it can be
        // compared whole.
        Assert.Equal((LogType.Exception, "System.Exception: [Load] no file"), capture.Lines[1]);
    }

    [Fact]
    public void The_common_librarys_console_wraps_its_header_in_coloured_brackets()
    {
        using var capture = new LogCapture();
        Vorin.Common.Console.Log("Ads", "ready");
        Vorin.Common.Console.Warning("Ads", "{0} slow", "network");
        Vorin.Common.Console.Error("Ads", "failed");
        Assert.Equal(new[]
        {
            (LogType.Log, "<color=#64E8FF>[</color> Ads <color=#64E8FF>]</color> ready"),
            (LogType.Warning, "<color=#FFD364>[</color> Ads <color=#FFD364>]</color> network slow"),
            (LogType.Error, "<color=#FF6471>[</color> Ads <color=#FF6471>]</color> failed"),
        }, capture.Lines);
    }

    [Fact]
    public void The_error_factory_returns_errors_without_raising_them()
    {
        Exception e = Error.NoElements();
        // The factory call above must return normally; the throw happens here, inside the
        // delegate. The explicit Action selects the synchronous overload of Assert.Throws.
        Assert.Equal("Sequence contains no elements", Assert.Throws<InvalidOperationException>(new Action(() => throw e)).Message);
        Assert.Equal("Sequence contains more than one matching element", Error.MoreThanOneMatch().Message);
        Assert.Equal("values", Error.ArgumentNull("values", "").ParamName);
        // The whole sentence arrives as ParamName, not as a separate message. The ClampRemap tests
        // read their error texts the same way.
        Assert.Equal("[oldMin..oldMax] range not correct!", Error.ArgumentOutOfRange("[oldMin..oldMax] range not correct!").ParamName);
        Assert.IsType<NotSupportedException>(Error.NotSupported());
    }
}
