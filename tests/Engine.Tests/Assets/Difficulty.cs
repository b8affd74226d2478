/*
 * Gives settings files an enum to write as a word or number.
 */
namespace Vellimo.Engine.Tests;

public enum Difficulty
{
    Easy,
    Hard,
}
