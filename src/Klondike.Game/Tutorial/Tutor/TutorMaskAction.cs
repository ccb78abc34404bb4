namespace Klondike.Game.Tutorial.Tutor;

/// <summary>Darkens the screen and makes one control stand out. The dark takes every tap, over that control too.</summary>
public sealed class TutorMaskAction(TutorMaskConfig config) : TutorAction
{
    private Node? slot, copy;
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
            copy = slot.Copy(black).From(Anchor.Center).Pivoted(Anchor.Center).Sized(slot.Width, slot.Height);
            copy.BlocksPointer = false;
        }

        Tick(0);
        black.SetHole(light);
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
        light?.SetMaskType(config.MaskType, pivot, config.SizeDelta == default ? size + config.SizeOffset : config.SizeDelta);
        copy?.Position = slot?.WorldRect.Center ?? fallback;
        copy?.Scale = slot!.WorldScale / ActionParent.WorldScale;
    }

    public override void Release()
    {
        copy?.DestroyNow();
        base.Release();
    }
}
