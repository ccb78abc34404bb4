namespace Klondike.Game.Tutorial.Tutor;

/// <summary>Darkens the screen and makes one control stand out. The dark takes every tap, over that control too.</summary>
public sealed class TutorMaskAction(TutorMaskConfig config) : TutorAction
{
    private readonly List<(Node Part, Node Copy)> copies = [];
    private Node? slot;
    private TutorLightMaskPfx? light;

    public override void Run()
    {
        var black = Show<TutorBlackMaskPfx>(PfxType.TutorBlackMask);
        black.SendToBack();
        slot = UIMgr.Inst.QueryTransform(config.LightName);
        if (config.MaskType is TutorMaskType.Rectangle or TutorMaskType.Cycle
            && (slot is not null || config.SizeDelta != default))
        {
            light = Show<TutorLightMaskPfx>(PfxType.TutorLightMask);
            light.SendToBack();
        }
        else if (config.MaskType == TutorMaskType.Copy && slot is not null)
        {
            CopyOver(black, slot);
        }

        foreach (var raised in config.Raises.Select(UIMgr.Inst.QueryTransform).OfType<Node>())
        {
            CopyOver(black, raised);
        }

        Tick(0);
        black.SetHole(light);
    }

    private void CopyOver(Node black, Node part)
    {
        var copy = part.Copy(black).From(Anchor.Center).Pivoted(Anchor.Center).Sized(part.Width, part.Height);
        copy.BlocksPointer = false;
        copies.Add((part, copy));
    }

    // The control's page may still be sliding in, so the light follows it.
    public override void Tick(float seconds)
    {
        if (slot is { IsDestroyed: true })
        {
            return;
        }

        var place = slot is null ? default : PlaceOf(slot);
        var fallback = TutorMgr.Inst.NormalizePointToWorldPosition(config.Position);

        // The lit place stands on the control as the control stands on its own point, whatever that point is; one that
        // takes in the control's parts stands on the middle of them all.
        var (origin, pivot) = slot is null ? (fallback, new Vector2(0.5f)) : (slot.Position, slot.Pivot);
        if (slot is not null && config.TakesParts)
        {
            place = slot.Children.Where(part => part.IsShown).Select(PlaceOf)
                .Aggregate(place, (all, part) => Rect.Between(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
            (origin, pivot) = (ActionParent.ToWorld(place.Center), new Vector2(0.5f));
        }

        var size = config.MaskType == TutorMaskType.Cycle ? new Vector2(Math.Max(place.Width, place.Height)) : place.Size;
        light?.Position = origin + config.PosOffset;
        light?.SetMaskType(
            config.MaskType, pivot, config.SizeDelta == default ? size + config.SizeOffset : config.SizeDelta, config.CornerRadius);
        foreach (var (part, copy) in copies.Where(entry => !entry.Part.IsDestroyed))
        {
            copy.Position = part.WorldRect.Center;
            copy.Scale = part.WorldScale / ActionParent.WorldScale;
        }
    }

    public override void Release()
    {
        copies.ForEach(entry => entry.Copy.DestroyNow());
        base.Release();
    }
}
