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

    /// <summary>Phones and tablets between and beyond them, from 4:3 to 22:9, for a layout that follows one rule.</summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { 1080, 1920 },
        { 1080, 2400 },
        { 1080, 2640 },
        { 1200, 1920 },
        { 1536, 2048 },
    };

    /// <summary>Each of these names at each of the <see cref="Shapes"/>.</summary>
    public static TheoryData<string, int, int> AtEachShape(params string[] names)
    {
        var data = new TheoryData<string, int, int>();
        foreach (string name in names)
        {
            foreach (var (width, height) in Shapes.Select(shape => ((int)shape[0], (int)shape[1])))
            {
                data.Add(name, width, height);
            }
        }

        return data;
    }

    /// <summary>A new player's game on a screen of this size.</summary>
    public static GameSession Start(int width, int height) => GameSession.Start(options: new() { ScreenSize = new(width, height) });

    /// <summary>A game dealt at that shape, its description page gone.</summary>
    public static GameSession InGame(int width, int height)
    {
        var game = Start(width, height);
        game.EnterGame();
        game.WaitForClose<GamePlayDescPage>();
        return game;
    }
}
