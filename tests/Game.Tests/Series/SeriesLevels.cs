/*
 * Builds one instance of each level from Level20 to Level42, in ascending order, and keeps them in
 * a single static array, so its readers share the same level objects.
 */
using Vellimo.Game.Tests.Series.Levels;

namespace Vellimo.Game.Tests.Series;

/// <summary>The series levels in order.</summary>
static class SeriesLevels
{
    public static readonly SeriesLevel[] All =
    [
        new Level20(), new Level21(), new Level22(), new Level23(), new Level24(), new Level25(),
        new Level26(), new Level27(), new Level28(), new Level29(), new Level30(), new Level31(), new Level32(),
        new Level33(), new Level34(), new Level35(), new Level36(), new Level37(), new Level38(), new Level39(), new Level40(), new Level41(), new Level42(),
    ];
}
