#define ENABLE_LOG
using Corvane.Utility;

namespace Vellimo.Game.Tests.Core;

/// <summary>This file is compiled with ENABLE_LOG, as framework code that wants its log would be.</summary>
public class LogSwitchedOnTests
{
    [Fact]
    public void The_header_joins_the_text_directly()
    {
        using var capture = new LogCapture();
        Log.Info("[Shop] ", "bought {0} for {1}", "hat", 30);
        Log.Warning("[Shop] ", (object?)null);
        Log.Error(null, "no header");
        Assert.Contains("[Shop] bought hat for 30", capture.Text);
        Assert.Contains("[Shop] " + Environment.NewLine, capture.Text);
        Assert.Contains("no header", capture.Text);
    }

    [Fact]
    public void An_exception_is_logged_as_a_new_one_carrying_the_header_and_the_inner_exception()
    {
        using var capture = new LogCapture();
        Log.Exception("[Save] ", new InvalidOperationException("disk full", new IOException("sector 7")));
        Log.Exception("[Load] ", new InvalidOperationException("no file"));
        Assert.Contains("[Save] disk full", capture.Text);
        Assert.Contains("sector 7", capture.Text);
        Assert.DoesNotContain("InvalidOperationException", capture.Text);
        Assert.Contains("[Load] no file", capture.Text);
    }

    [Fact]
    public void The_common_librarys_console_wraps_its_header_in_coloured_brackets()
    {
        using var capture = new LogCapture();
        Vorin.Common.Console.Log("Ads", "ready");
        Vorin.Common.Console.Warning("Ads", "{0} slow", "network");
        Vorin.Common.Console.Error("Ads", "failed");
        Assert.Contains("<color=#64E8FF>[</color> Ads <color=#64E8FF>]</color> ready", capture.Text);
        Assert.Contains("<color=#FFD364>[</color> Ads <color=#FFD364>]</color> network slow", capture.Text);
        Assert.Contains("<color=#FF6471>[</color> Ads <color=#FF6471>]</color> failed", capture.Text);
    }

    [Fact]
    public void The_error_factory_returns_errors_without_raising_them()
    {
        Exception e = Error.NoElements();
        Assert.Equal("Sequence contains no elements", Assert.Throws<InvalidOperationException>(new Action(() => throw e)).Message);
        Assert.Equal("Sequence contains more than one matching element", Error.MoreThanOneMatch().Message);
        Assert.Equal("values", Error.ArgumentNull("values", "").ParamName);
        Assert.Equal("[oldMin..oldMax] range not correct!", Error.ArgumentOutOfRange("[oldMin..oldMax] range not correct!").ParamName);
        Assert.IsType<NotSupportedException>(Error.NotSupported());
    }
}
