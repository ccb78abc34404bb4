namespace Klondike.Engine.Layout;

/// <summary>Chained set-up of layout groups; each step lays the group out at once.</summary>
public static class LayoutBuilding
{
    extension<T>(T group) where T : LayoutGroup
    {
        public T Padded(Padding padding) => group.Set(g => g.Padding = padding).Set(g => g.Rebuild());

        public T Padded(float horizontal, float vertical) => group.Padded(new Padding(horizontal, vertical));

        /// <summary>Moves the children to that side or corner of the group.</summary>
        public T Packed(Anchor alignment) => group.Set(g => g.Alignment = alignment).Set(g => g.Rebuild());

        /// <summary>Stretches a picture behind the children.</summary>
        public T Behind(Node background, float margin = 0) => group.Set(g => g.Add(background.Fill(margin)).SendToBack());
    }
}
