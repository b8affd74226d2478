/*
 * Keeps tracked tokens and revenue records in call order, for a test to compare afterwards.
 */
namespace Vellimo.Game.Tests.Services;

sealed class FakeAttribution : IAttributionService
{
    public List<string> Tokens { get; } = [];
    public List<AdRevenueRecord> Revenues { get; } = [];

    public void TrackEvent(string token) => Tokens.Add(token);
    public void TrackAdRevenue(AdRevenueRecord record) => Revenues.Add(record);
}
