namespace Klondike.Game.Home;

/// <summary>
/// Keeps a dialog that opens over the home where it hides the home's mode buttons as it does on a screen of the usual
/// height: as much lower as a tall screen stands the buttons lower.
/// </summary>
public sealed class HomeButtonsCover(float y) : Component
{
    protected override void Update()
    {
        float wanted = y - HomeUI.ButtonsLowering(Node.Parent?.Height ?? 0);
        if (Node.Y != wanted)
        {
            Node.Y = wanted;
        }
    }
}
