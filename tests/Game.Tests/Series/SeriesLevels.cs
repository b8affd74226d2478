using Vellimo.Game.Tests.Series.Levels;

namespace Vellimo.Game.Tests.Series;

/// <summary>The series levels in order.</summary>
static class SeriesLevels
{
    public static readonly SeriesLevel[] All =
    [
        new Level20(), new Level21(), new Level22(), new Level23(), new Level24(), new Level25(),
    ];
}
