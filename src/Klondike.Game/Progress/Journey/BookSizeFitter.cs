namespace Klondike.Game.Progress.Journey;

/// <summary>Keeps the map's book at least as tall as its picture, and as tall as the room the screen leaves it.</summary>
public sealed class BookSizeFitter(Node bookLayout) : Component
{
    private Image? book;

    public void RefreshBookSize()
    {
        book ??= (Image)Node;
        float native = book.Sprite?.Size.Y ?? 0;
        book.Height = Math.Max(native, bookLayout.Height);
    }
}
