namespace Vellimo.Engine;

/// <summary>What one advert impression earned, as the network reports it.</summary>
/// <param name="ValueMicros">The amount in millionths of <paramref name="CurrencyCode"/>.</param>
/// <param name="Precision">How sure the network is of it: 0 unknown, 1 estimated, 2 set by the publisher, 3 exact.</param>
public sealed record AdRevenue(long ValueMicros, string CurrencyCode, int Precision, string NetworkName, string AdUnitId, string Placement)
{
    /// <summary>The amount in whole units of the currency.</summary>
    public double Revenue => ValueMicros / 1_000_000.0;
}
