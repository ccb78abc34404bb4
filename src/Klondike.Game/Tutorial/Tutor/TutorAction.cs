namespace Klondike.Game.Tutorial.Tutor;

/// <summary>One part of a step. The effects that it shows stay until it is released.</summary>
public abstract class TutorAction
{
    private const float FadeSeconds = 0.35f;

    private readonly List<(PfxInfo Info, PfxBehaviour? Behaviour)> effects = [];

    /// <summary>Only an action that waits for the player holds its step.</summary>
    public virtual bool IsFinish => true;

    protected static Node ActionParent => TutorMgr.Inst.ActionParent;

    public abstract void Run();

    public virtual void Tick(float seconds) { }

    public virtual void Release()
    {
        effects.ForEach(effect => PfxMgr.Inst.RecyclePfx(effect.Info, effect.Behaviour));
        effects.Clear();
    }

    /// <summary>Where a control is on the overlay, whatever its pivot and scale.</summary>
    protected static Rect PlaceOf(Node control) =>
        Rect.Between(ActionParent.ToLocal(control.WorldRect.Min), ActionParent.ToLocal(control.WorldRect.Max));

    protected T Show<T>(PfxType type, Vector2 position = default, bool fadesIn = true) where T : LoopLessPfx
    {
        var info = new PfxInfo(type)
        {
            Parent = ActionParent,
            OriginPos = position,
            IsLoop = true,
            Duration = FadeSeconds,
            Fade = fadesIn ? new(0, 1) : null,
        };
        var behaviour = PfxMgr.Inst.CreatePfx(info);
        effects.Add((info, behaviour));
        PfxMgr.Inst.Show(info, behaviour);
        return (T)behaviour!;
    }
}

/// <summary>
/// Shows the mascot with a text that is typed out. Where the screen's shape brings the words onto the control that the
/// step lights, they move just above it, or below it when there is no room above.
/// </summary>
public sealed partial class TutorDialogAction(TutorDialogConfig config) : TutorAction
{
    private const float Gap = 24, FootGap = 40, LargestClearedShare = 0.8f;

    // How far inside or outside the words' bubble a part that they cover or leave whole keeps its edges: a part may stand
    // close to its neighbours, and the bubble's edge is to fall into the gap between two of them.
    private const float WholeMargin = 6;

    // The least room between the corgi's figure and a part that the words keep, less than the gap that they are set at.
    private const float CorgiAir = 16;

    private TutorDialogPfx? dialog;

    // The parts that the words lie over, hidden while they speak, with the opacity that each had.
    private readonly List<(Node Part, float Alpha)> hidden = [];

    // Where the words were put, from which the parts that they keep clear of are cleared anew in every frame.
    private float home;

    // The lit control and the finger that taps it, as last found, and the scene's arrangement then: the dialog keeps
    // clear of them in every frame, and the scene at rest is arranged as it was.
    private (int Arrangement, Node? Lit, GuideFinger? Finger) found = (-1, null, null);

    public override void Run()
    {
        dialog = Show<TutorDialogPfx>(
            AbTestMgr.Inst.GuideTest == 2 ? PfxType.TutorDialogTest : PfxType.TutorDialog,
            TutorMgr.Inst.NormalizePointToWorldPosition(config.Position),
            fadesIn: config.MaskPos is TutorDirection.Up or TutorDirection.Down);
        // A dialog comes back from its pool as tall as its last words stretched it.
        dialog.Stretch(0);
        dialog.SetContent(config.Content);
        dialog.SetContinueActive(config.HasContinue);
        dialog.SetMask(config.MaskPos, config.Position);
        home = dialog.Y;
        KeepClear();
    }

    // The lit control may still be sliding in with its page.
    public override void Tick(float seconds) => KeepClear();

    public override void Release()
    {
        dialog = null;
        hidden.Where(entry => !entry.Part.IsDestroyed).ToList().ForEach(entry => entry.Part.Alpha = entry.Alpha);
        hidden.Clear();
        ShowCut([]);
        base.Release();
    }

    private void KeepClear()
    {
        if (dialog is not null && config.Keeps.Count + config.KeepsFromCorgi.Count > 0)
        {
            dialog.Y = home;
        }

        KeepOverCovered();
        KeepClearOfLight();
        KeepClearOfSpared();
        KeepWhole();
        KeepOffKept();
        KeepWithinRow();
        StandOverFoot();
        HideUnderDialog();
        HideCut();
    }

    private void HideUnderDialog()
    {
        if (dialog is null || config.Hides.Count == 0)
        {
            return;
        }

        var reach = dialog.ReachAtRest;
        var placed = new Rect(reach.Min + new Vector2(dialog.X, dialog.Y), reach.Size);
        HideUnder(config.Hides.Select(UIMgr.Inst.FindTransform).OfType<Node>()
            .Where(part => part.IsShown && PlaceOf(part).Overlaps(placed)));
    }

    private void KeepWhole()
    {
        if (dialog is null || config.Whole.Count == 0)
        {
            return;
        }

        // A part as drawn, its badges and lip counted.
        var nodes = config.Whole.Select(UIMgr.Inst.FindTransform).OfType<Node>().Where(part => part.IsShown).ToList();
        var parts = nodes
            .Select(part => part.GetAll<Graphic>().Where(piece => piece.IsShown).Select(PlaceOf).DefaultIfEmpty(PlaceOf(part)).Aggregate(Both))
            .ToList();
        var words = dialog.BubbleAtRest;
        float highest = (ActionParent.Height / 2) - TutorDialogPfx.EarsHeight - Gap, now = dialog.Y;
        bool IsWhole(float y, Rect part) =>
            part.Min.Y >= y + words.Max.Y + WholeMargin || part.Max.Y <= y + words.Min.Y - WholeMargin
            || (part.Min.Y >= y + words.Min.Y + WholeMargin && part.Max.Y <= y + words.Max.Y - WholeMargin);
        var places = parts.SelectMany(part => new[]
        {
            part.Max.Y + WholeMargin - words.Min.Y, part.Min.Y - WholeMargin - words.Max.Y,
            part.Max.Y + WholeMargin - words.Max.Y, part.Min.Y - WholeMargin - words.Min.Y,
        });
        if (!parts.All(part => IsWhole(now, part))
            && places.Where(y => y > now && y <= highest && parts.All(part => IsWhole(y, part))).Order().Select(y => (float?)y)
                .FirstOrDefault() is { } whole)
        {
            dialog.Y = whole;
        }

        // A part under the words is hidden while they speak, for its ends would peek out cut beside the corgi.
        float at = dialog.Y;
        HideUnder(nodes.Where((_, index) => parts[index].Min.Y >= at + words.Min.Y && parts[index].Max.Y <= at + words.Max.Y));
    }

    private void HideUnder(IEnumerable<Node> parts)
    {
        foreach (var part in parts.Where(part => hidden.All(entry => entry.Part != part)))
        {
            hidden.Add((part, part.Alpha));
            part.Alpha = 0;
        }
    }

    private void KeepOffKept()
    {
        // A kept part that the words may also hide is left in sight only where some place clears it along with the rest.
        var shown = config.Keeps.Select(name => (Part: UIMgr.Inst.FindTransform(name), Hideable: config.Hides.Contains(name)))
            .Concat(config.KeepsWhereRoom.Select(name => (Part: UIMgr.Inst.FindTransform(name), Hideable: true)))
            .Where(entry => entry.Part is { IsShown: true }).ToList();
        var fromCorgi = Placed(config.KeepsFromCorgi);
        if (dialog is null || shown.Count + fromCorgi.Count == 0)
        {
            return;
        }

        var kept = shown.Select(entry => PlaceOf(entry.Part!)).Concat(fromCorgi).ToList();
        var firm = shown.Where(entry => !entry.Hideable).Select(entry => PlaceOf(entry.Part!)).Concat(fromCorgi).ToList();

        if (Lit(config.ClearOf) is { } lit)
        {
            kept.Add(lit);
            firm.Add(lit);
        }

        if (config.Spare is not null && UIMgr.Inst.FindTransform(config.Spare) is { IsShown: true } spared)
        {
            kept.Add(PlaceOf(spared));
            firm.Add(PlaceOf(spared));
        }

        if ((ClearOf(kept, fromCorgi) ?? ClearOf(firm, fromCorgi)) is { } clear)
        {
            dialog.Y = clear;
        }
    }

    // Only what lies across the words' width can be under them, and only what lies across the corgi's under its paws or
    // its ears, which leave such a part some air; the places to try are just over or under each such part, and halfway
    // between two of them under the words, for a room too narrow for those margins; the nearest clear one is taken. Null
    // where no place clears them all, or where the words already stand clear.
    private float? ClearOf(List<Rect> kept, List<Rect> fromCorgi)
    {
        var words = dialog!.BubbleAtRest;
        float left = dialog.X + words.Min.X, right = dialog.X + words.Max.X;
        var across = kept.Where(part => part.Min.X < right && left < part.Max.X).ToList();
        var corgi = dialog.CorgiAtRest;
        var underCorgi = fromCorgi.Where(part => part.Min.X < dialog.X + corgi.Max.X && dialog.X + corgi.Min.X < part.Max.X).ToList();
        float top = ActionParent.Height / 2, highest = top - TutorDialogPfx.EarsHeight - Gap, lowest = Lowest(top);
        bool IsClear(float y) => y <= highest && y >= lowest
            && across.All(part => part.Min.Y >= y + words.Max.Y || part.Max.Y <= y + words.Min.Y)
            && underCorgi.All(part => part.Min.Y >= y + corgi.Max.Y + CorgiAir || part.Max.Y <= y + corgi.Min.Y - CorgiAir);
        var places = across.SelectMany(part => new[] { part.Max.Y + Gap - words.Min.Y, part.Min.Y - Gap - words.Max.Y })
            .Concat(underCorgi.SelectMany(part => new[] { part.Max.Y + Gap - corgi.Min.Y, part.Min.Y - Gap - corgi.Max.Y }))
            .Concat(across.SelectMany(upper => across.Where(lower => lower.Max.Y < upper.Min.Y)
                .Select(lower => ((upper.Min.Y + lower.Max.Y) / 2) - words.Center.Y)));
        float now = dialog.Y;
        return IsClear(now) ? null : places.Where(IsClear).OrderBy(y => Math.Abs(y - now)).Select(y => (float?)y).FirstOrDefault();
    }

    private static List<Rect> Placed(IEnumerable<string> names) =>
        names.Select(UIMgr.Inst.FindTransform).OfType<Node>().Where(part => part.IsShown).Select(PlaceOf).ToList();

    private void KeepOverCovered()
    {
        var nodes = config.Covers.Select(UIMgr.Inst.FindTransform).OfType<Node>().Where(part => part.IsShown).ToList();
        var parts = nodes.Select(PlaceOf).ToList();
        if (dialog is null || parts.Count == 0)
        {
            return;
        }

        if (config.HidesCovered)
        {
            HideUnder(nodes);
        }

        // The least move that brings the bubble over them all, with a margin, and no higher than keeps the ears on the screen.
        // Parts too tall for the margin stretch the bubble, as far as it may, to cover them with a narrower one, and those
        // taller still are covered from their top down, where a sign shows its picture and a page's foot its counters.
        // Parts that the words hide and that are taller than that leave the bubble as tall as its words, in the middle of the
        // room that they leave, rather than a bubble far taller than its words.
        var covered = parts.Aggregate(Both);
        float need = covered.Height + (2 * WholeMargin);
        bool isCentred = config.HidesCovered && need > TutorDialogPfx.MostBubbleHeight;
        dialog.Stretch(isCentred ? 0 : need);
        var bubble = PlaceOf(dialog.Bubble);
        float low = covered.Min.Y - Gap - bubble.Min.Y, high = covered.Max.Y + Gap - bubble.Max.Y;
        float shift = isCentred ? covered.Center.Y - bubble.Center.Y
            : low < 0 && high > 0 ? covered.Max.Y + WholeMargin - bubble.Max.Y : low < 0 ? low : high > 0 ? high : 0;
        float highest = (ActionParent.Height / 2) - TutorDialogPfx.EarsHeight - Gap;
        dialog.Y = Math.Min(dialog.Y + shift, Math.Max(highest, dialog.Y));
    }

    private void KeepClearOfSpared()
    {
        if (dialog is null || config.Spare is null || UIMgr.Inst.FindTransform(config.Spare) is not { IsShown: true } part)
        {
            return;
        }

        // Up over the spared part, but no higher than keeps the corgi's ears clear of the screen's top edge.
        var spared = PlaceOf(part);
        float above = spared.Max.Y + Gap + (dialog.Bubble.Height / 2);
        float highest = (ActionParent.Height / 2) - TutorDialogPfx.EarsHeight - Gap;
        if (PlaceOf(dialog.Bubble).Overlaps(spared) && Math.Min(above, highest) > dialog.Y)
        {
            dialog.Y = Math.Min(above, highest);
        }
    }

    private void KeepClearOfLight()
    {
        if (dialog is null || Lit(config.ClearOf) is not { } lit)
        {
            return;
        }

        // Words about a large lit area may well stand on it; only a control is kept clear.
        float half = dialog.Bubble.Height / 2, top = ActionParent.Height / 2;
        bool isBeside = config.Beside is TutorDirection.Up or TutorDirection.Down;
        if (!isBeside && (lit.Height > top * LargestClearedShare || !PlaceOf(dialog.Bubble).Overlaps(lit)))
        {
            return;
        }

        // The bubble's middle is the dialog's own height, however far the bubble has grown in.
        // The corgi's feet stand lower than the words, so they decide how low the dialog may go; short of room, its words
        // move up into the gap under the lit part.
        float above = lit.Max.Y + Gap + half, below = Math.Max(lit.Min.Y - Gap - half, Lowest(top));
        bool fitsAbove = above + half <= top, fitsBelow = below + half <= lit.Min.Y;
        if (fitsAbove && (config.Beside != TutorDirection.Down || !fitsBelow))
        {
            // No higher than keeps the corgi's ears clear of a phone's status bar, which they may come nearer than the words
            // come to the lit part, so that a tall lit page leaves the words room over it.
            dialog.Y = Math.Min(above, top - TutorDialogPfx.EarsHeight - TutorDialogPfx.StatusBarHeight);
        }
        else if (fitsBelow)
        {
            dialog.Y = below;
        }
    }

    // The corgi stands clear of the screen's foot, or its feet would seem to rest on the edge; words under a lit part give
    // up some of their gap to it for that.
    private static float Lowest(float top) => TutorDialogPfx.FeetDepth + FootGap - top;

    private Rect? Lit(string? clearOf)
    {
        if (found.Arrangement != App.Current.Arrangement)
        {
            var mask = ActionParent.Find<TutorBlackMaskPfx>(static mask => mask.IsShown);
            found = (
                App.Current.Arrangement,
                ActionParent.Find<TutorLightMaskPfx>(static light => light.IsShown) ?? HoleOf(mask),
                ActionParent.Find<GuideFinger>(static finger => finger.IsShown));
        }

        if (found.Lit is not { } lit)
        {
            return null;
        }

        // The hand that taps the control is kept clear along with it.
        var place = PlaceOf(lit);
        if (found.Finger is { } finger)
        {
            var hand = Rect.Between(ActionParent.ToLocal(finger.HandArea.Min), ActionParent.ToLocal(finger.HandArea.Max));
            place = Both(place, hand);
        }

        return clearOf is not null && UIMgr.Inst.FindTransform(clearOf) is { IsShown: true } part ? Both(place, PlaceOf(part)) : place;
    }

    /// <summary>What the mask cuts its hole around, if anything.</summary>
    private static Node? HoleOf(TutorBlackMaskPfx? mask)
    {
        var children = mask?.Children ?? [];
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not HoleOverlay && children[i].IsShown)
            {
                return children[i];
            }
        }

        return null;
    }

    private static Rect Both(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
