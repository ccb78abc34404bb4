namespace Klondike.Game.Core;

/// <summary>The easing curves that the standard eases cannot give. All run from time 0 to time 1.</summary>
public static class CurveDefine
{
    // Keys: time, value, in-tangent, out-tangent, in-weight, out-weight.

    /// <summary>The shake of a card when undo is suggested.</summary>
    public static readonly Curve CardUndoHit = new(
        new(0, 0, 0, 0, 0, 0),
        new(0.2f, 1, 0.06241276f, 0.06241276f, 0.3333333f, 0.1045128f),
        new(0.4f, 0, -0.004009018f, -0.004009018f, 0.3333333f, 0.3374143f),
        new(0.6f, 1, 0.461749f, 0.461749f, 0.3333333f, 0.2265421f),
        new(0.8f, 0, 0.002623821f, 0.002623821f, 0.3333333f, 0.2654167f),
        new(1, 0, 0.006395046f, 0.006395046f, 0.1555836f, 0));

    /// <summary>The fade-in of a page that opens with a scale.</summary>
    public static readonly Curve CommonFadeIn = new(
        new(0, 0, 0, 1, 0, 0),
        new(1, 1, 1, 0, 0, 0));

    /// <summary>The fade-out of a page that closes with a scale.</summary>
    public static readonly Curve CommonFadeOut = CommonFadeIn;

    /// <summary>The shrinking of a page that closes with a scale.</summary>
    public static readonly Curve CommonScaleOut = new(
        new(0, 0, -0.4432491f, -0.4432491f, 0, 0.1187483f),
        new(0.5f, -0.07f, 0.001387069f, 0.001387069f, 0.06044517f, 0.08833568f),
        new(1, 0.2f, 4.889752f, 4.889752f, 0.04561887f, 0));

    /// <summary>The growing of a page that opens with a scale, and the pop of flying diamonds.</summary>
    public static readonly Curve CommonScaleIn = new(
        new(0, 0.8f, 1.090585f, 1.090585f, 0, 0.03452741f),
        new(0.7f, 1.07f, 0.01800275f, 0.01800275f, 0.3333333f, 0.3333333f),
        new(1, 1, -0.7696706f, -0.7696706f, 0.07804632f, 0));

    /// <summary>The rotation of a card flying to the buff event.</summary>
    public static readonly Curve ValmereBuffCardRotate = new(
        new(0, 0, 1.321919f, 1.321919f, 0, 1),
        new(0.75f, 1, 1.337175f, 0.03228892f, 1, 0.1782477f),
        new(1, 1, 0, 0, 0.1993957f, 0));

    /// <summary>The pop of the mascot's guide panel.</summary>
    public static readonly Curve CorgiGuidePanelPop = new(
        new(0, 0, 0, 0, 0, 0.3333333f),
        new(0.5f, 0, 0.01299412f, 0.01299412f, 0.9978088f, 0.3333333f),
        new(0.93f, 1.1f, 0.04140905f, 0.04140905f, 0.3333333f, 0.5687732f),
        new(1, 1, -2.87896f, -2.87896f, 0.3222594f, 0));

    /// <summary>The scale of the selected day in the calendar.</summary>
    public static readonly Curve SelectDayScale = new(
        new(0, 1, 0.4085172f, 0.4085172f, 0, 0.03172205f),
        new(0.5f, 1.100145f, -0.001801678f, -0.001801678f, 0.3333333f, 0.08006048f),
        new(1, 1, -0.49246f, -0.49246f, 0.08536804f, 0));

    /// <summary>The turning shine around a festival reward.</summary>
    public static readonly Curve UIShinyRotation = new(
        new(0, 0, 0.1984364f, 0.1984364f, 0, 0.03625378f),
        new(1, 1, 0.169339f, 0.169339f, 0.03398794f, 0));

    /// <summary>The pop of the level and player counts on the adventure page.</summary>
    public static readonly Curve RaceSkinScale = new(
        new(0, 0, -0.5829768f, -0.5829768f, 0, 0.2079445f),
        new(0.45f, -0.2f, 0.04639593f, 0.04639593f, 0.2608707f, 0.3333333f),
        new(1, 1, 4.157944f, 4.157944f, 0.0688879f, 0));

    /// <summary>The appearance of a cell of the dig grid.</summary>
    public static readonly Curve MinerGridCreate = new(
        new(0, 0, 5.193908f, 5.193908f, 0, 0.120919f),
        new(0.33f, 1.2f, -0.002139776f, -0.002139776f, 0.3333333f, 0.246817f),
        new(0.66f, 0.9f, -0.1237834f, -0.1237834f, 0.282211f, 0.2763975f),
        new(1, 1, 0.9647633f, 0.9647633f, 0.2198467f, 0));

    /// <summary>The flight of a balloon along its track.</summary>
    public static readonly Curve BalloonTrack = new(
        new(0, 0, 0.01300993f, 0.01300993f, 0, 0.4237182f),
        new(0.1486951f, 0.1031688f, 1.469991f, 1.469991f, 0.1992202f, 0.1570156f),
        new(0.6018726f, 0.8251804f, 1.396976f, 1.396976f, 0.1122202f, 0.1825571f),
        new(1, 1, -0.003182588f, -0.003182588f, 0.3131057f, 0));

    /// <summary>The X and Y scale of a card flying to the buff event.</summary>
    public static readonly Curve ValmereBuffCardScale = new(
        new(0, 0, 0, 0, 0, 0),
        new(0.75f, 0.25f, 1, -1.815145f, 0.3333333f, 0.4822168f),
        new(0.875f, 0.125f, -0.01354502f, -0.01354502f, 0.3333333f, 0.8923521f),
        new(1, 1, 18.43967f, 18.43967f, 0.3039384f, 0));

    /// <summary>The bounce of a drawn deck card when it lands.</summary>
    public static readonly Curve HitFeedback = new(
        new(0, 1, -1.501115f, -1.501115f, 0, 0.6356174f),
        new(0.25f, 0.8f, -0.004094056f, -0.004094056f, 0.3333333f, 1),
        new(0.75f, 1.2f, -0.007639896f, -0.007639896f, 0.3333333f, 1),
        new(1, 1, -1.211647f, -1.211647f, 0.5442536f, 0));
}
