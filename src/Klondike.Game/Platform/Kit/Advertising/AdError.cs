/*
 * Pairs each error code with a message and keeps the predefined ones in a table by code. Define
 * fills the table while the static fields are initialised, and GetError looks codes up there. As a
 * record, an error equals another with the same code and message, even if it is a separate
 * instance.
 */
namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>Why the kit could not start, load or show an ad.</summary>
public sealed record AdError(int Code, string Msg)
{
    /// <summary>
    /// Must stay above the errors: static fields are initialised in textual order, and each Define
    /// below writes to this table.
    /// </summary>
    private static readonly Dictionary<int, AdError> Known = [];

    public static readonly AdError Wft = Define(250, "wtf error");
    public static readonly AdError JustError = Define(251, "just error");
    public static readonly AdError NetwrokError = Define(260, "network error");
    public static readonly AdError Timeout = Define(270, "timeout");
    public static readonly AdError PlatformInitFail = Define(1000, "ad platform init fail");
    public static readonly AdError AdsdkInitFail = Define(1001, "adsdk init fail");
    public static readonly AdError InvalidAd = Define(1100, "try to show an invalid ad");
    public static readonly AdError AdTypeMismatch = Define(1101, "ad type not match");
    public static readonly AdError WeakRefActivityNull = Define(1102, "activity weak ref null");
    public static readonly AdError AdIsLoading = Define(1103, "ad is loading");
    public static readonly AdError NoFill = Define(1200, "no fill");
    public static readonly AdError AdNotAvailable = Define(1201, "ad disabled or not available");
    public static readonly AdError AdgroupAllFail = Define(1300, "adgroup adunits all fail");
    public static readonly AdError EmptyAdgoups = Define(1302, "try to load empty adgroups in placementAdUnit");
    public static readonly AdError NoValidAdunit = Define(1303, "no valid adUnit to show");
    public static readonly AdError EmptyAdunits = Define(1304, "try to load empty adUnits in adgroup");
    public static readonly AdError AdLoadFail = Define(2010, "ad load fail");
    public static readonly AdError AdShowFail = Define(2110, "ad show fail");

    /// <summary>
    /// A known code returns the shared error and drops the given message: 1200 with any text gives
    /// NoFill and "no fill". An unknown code gets a new error with the given message, which is not
    /// added to the table.
    /// </summary>
    public static AdError GetError(int code, string msg) => Known.GetValueOrDefault(code) ?? new(code, msg);

    /// <summary>
    /// The timeout error, for example, reads errorCode=270:msg=timeout.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"errorCode={Code}:msg={Msg}");

    /// <summary>
    /// The assignment both stores the error and yields it for the field. Codes must be unique,
    /// since a second use would replace the first in the table.
    /// </summary>
    private static AdError Define(int code, string msg) => Known[code] = new(code, msg);
}
