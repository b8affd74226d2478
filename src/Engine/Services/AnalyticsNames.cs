namespace Vellimo.Engine;

/// <summary>The analytics service's own event and parameter names, which its reports know.</summary>
public static class AnalyticsNames
{
    public const string ParameterLevelName = "level_name";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterValue = "value";
    public const string ParameterItemName = "item_name";
}
