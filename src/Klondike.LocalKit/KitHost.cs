using System.Globalization;

namespace Klondike.LocalKit;

/// <summary>What the kit takes from the machine. The defaults are fixed, so that a run can be repeated.</summary>
public sealed record KitHost(string Country = "US", string Language = "en")
{
    /// <summary>Hands a web address to the browser.</summary>
    public Action<string>? OpenBrowser { get; init; }

    public static KitHost FromSystem(Action<string> openBrowser)
    {
        string[] culture = CultureInfo.CurrentCulture.Name.Split('-');
        string country = culture is [_, .., { Length: 2 } region] ? region : "";
        return new(country, culture[0].Length > 0 ? culture[0] : "en") { OpenBrowser = openBrowser };
    }
}
