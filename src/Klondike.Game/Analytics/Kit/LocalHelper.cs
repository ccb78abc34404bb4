/*
 * Maps a culture name to a backend language code by upper-casing it, splitting it at hyphens and
 * taking the first pattern that fits, with EN for anything unknown.
 */
using System.Globalization;

namespace Klondike.Game.Analytics.Kit;

/// <summary>The system's language as the kit's backend names it.</summary>
public static class LocalHelper
{
    private const string IsoCodesInUse =
        "AF AR BG CA CS DA DE EL EN ES ET EU FI FO FR HU IS IT JA KO LT LV NL NO PL PT RO RU SK SL SV TH TR UK VI ZH";

    public static string GetLanguage() => GetLanguage(CultureInfo.CurrentUICulture.Name);

    /// <summary>
    /// The Chinese case must precede the general one: "zh-Hant-TW" gives ZH_TW, "zh-CN" falls
    /// through to ZH.
    /// </summary>
    internal static string GetLanguage(string cultureName) => cultureName.ToUpperInvariant().Split('-') switch
    {
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => "ZH_TW",
        ["BE", ..] => "BY",
        ["HE", ..] => "IW",
        ["ID", ..] => "IN",
        ["NB" or "NN", ..] => "NO",
        ["SR" or "HR" or "BS", ..] => "SH",
        [var code, ..] when IsoCodesInUse.Split(' ').Contains(code) => code,
        _ => "EN",
    };
}
