namespace Klondike.Tests;

/// <summary>The screens that the shots are drawn at: the design's phone, a tall phone and a tablet.</summary>
public static class Screens
{
    public static TheoryData<int, int> Drawn => new()
    {
        { 1080, 1920 },
        { 1080, 2640 },
        { 1536, 2048 },
    };
}
