namespace Vellimo.Engine;

/// <summary>The attribution service: events known only by their token, and advert revenue.</summary>
public interface IAttributionService
{
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenueRecord record);
}
