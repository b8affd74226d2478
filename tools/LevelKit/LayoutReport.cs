using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>The layout command: how each named shipped level is framed as it opens, and what keeps it from the screen's standard.</summary>
static class LayoutReport
{
    public static int Run(string[] names)
    {
        ShippedLevel[] levels;
        try
        {
            levels = LevelPlays.Named(names);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        bool framed = LevelPlays.Headless(report =>
        {
            int faulty = 0;
            foreach (ShippedLevel level in levels)
            {
                LevelLayout layout = LevelLayout.Measure(level);
                string[] faults = layout.Faults().ToArray();
                report.WriteLine(layout);
                foreach (string fault in faults) report.WriteLine("  " + fault);
                if (faults.Length > 0) faulty++;
            }
            report.WriteLine($"{levels.Length} levels, {faulty} not framed to the standard");
            return faulty == 0;
        });
        return framed ? 0 : 1;
    }
}
