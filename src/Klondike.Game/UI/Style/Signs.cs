namespace Klondike.Game.UI.Style;

/// <summary>White signs, for the faces of buttons or to be tinted.</summary>
public static class Signs
{
    public const string Back = "Signs/back";
    public const string Close = "Signs/close";
    public const string Club = "Signs/club";
    public const string Diamond = "Signs/diamond";
    public const string Down = "Signs/down";

    /// <summary>A solid arrow that leads from one step of a sequence to the next.</summary>
    public const string Step = "Signs/step";
    public const string Gear = "Signs/gear";
    public const string Heart = "Signs/heart";
    public const string Help = "Signs/help";
    public const string Home = "Signs/home";

    /// <summary>A chevron onto a bar: all the way to that end.</summary>
    public const string Jump = "Signs/jump";
    public const string Info = "Signs/info";
    public const string Menu = "Signs/menu";
    public const string Music = "Signs/music";
    public const string Next = "Signs/next";
    public const string Pause = "Signs/pause";
    public const string Pencil = "Signs/pencil";
    public const string Play = "Signs/play";
    public const string Plus = "Signs/plus";
    public const string Replay = "Signs/replay";
    public const string Sound = "Signs/sound";
    public const string Spade = "Signs/spade";
    public const string Tick = "Signs/tick";
    public const string Vibrate = "Signs/vibrate";
}
