namespace Klondike.Game.Progress.Journey;

/// <summary>
/// Keeps the map's book as tall as the room the page leaves it. A wide screen lays the page out shorter than the book's
/// picture, which stretches between its borders.
/// </summary>
public sealed class BookSizeFitter(Node bookLayout) : Component
{
    private Image? book;

    public void RefreshBookSize()
    {
        book ??= (Image)Node;
        book.Height = bookLayout.Height;
    }
}
