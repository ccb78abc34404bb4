namespace Klondike.Game.Table.Wand;

/// <summary>The wand flies from its button and taps each card it frees, which rises into a row above the table.</summary>
public sealed class MagicWandView(ChessViewMgr root)
{
    private const float TargetCardScale = 1.6f;
    private const float SlotGap = 20;
    private const float TakeOffSeconds = 0.208f;
    private const float SecondsPerUnit = 0.08f;
    private const float NoDistance = 0.01f;
    private const float StepSeconds = 0.3f;
    private const float MaskFadeSeconds = 0.15f;
    private const int TouchAmplitude = 150;

    // The row's usual height over the middle of the table, the room it keeps under the columns, and the word's half height.
    private const float RowRise = 60;
    private const float ColumnClearance = 30;
    private const float WordHalf = 40;

    // Between the rays' reach and the columns' end.
    private const float HaloClearance = 12;

    // Above a card's middle, on the strip of it that a covered card shows.
    private const float TapRise = 80;

    private readonly MagicWandViewUI ui =
        ResManager.Load<MagicWandViewUI>(MagicWandViewUI.AssetPath, root.CardTable.Content)!.Fill();

    internal MagicWandViewUI UI => ui;

    private readonly List<CardView> cardViews = [];
    private readonly List<Tween> lifts = [];
    private PfxInfo flight;
    private Routine? tour;
    private Tween? maskFade;

    public bool IsTouring => tour is { IsRunning: true };

    public void Cleanup()
    {
        Exit();
        ExitMask(isScaleCards: false);
    }

    public void Enter(IReadOnlyList<int> cardIds)
    {
        SetCardPos(cardIds.Count);
        (ui.MagicGroup.Active, ui.MagicGroup.Alpha) = (true, 1);
        tour = ui.StartRoutine(PlayAnim(cardIds));
    }

    /// <summary>Stops the tour. The cards it has lifted stay up.</summary>
    public void Exit()
    {
        tour?.Stop();
        lifts.ForEach(lift => lift.Kill(complete: true));
        lifts.Clear();
        PfxMgr.Inst.RecyclePfx(flight, isDeepRecycle: false);
        ui.MagicAnim.Stop();
        ui.MagicGroup.KillTweens();
        ui.MagicGroup.Active = false;
        cardViews.ForEach(view => view.HideShadow());
    }

    public void EnterMask()
    {
        if (!ui.MaskGroup.Active)
        {
            (ui.MaskGroup.Active, ui.MaskGroup.Alpha) = (true, 0);
            maskFade = ui.MaskGroup.FadeTo(1, MaskFadeSeconds);
        }
    }

    public void ExitMask(bool isScaleCards)
    {
        if (cardViews.Count > 0)
        {
            CardView[] lifted = [.. cardViews];
            cardViews.Clear();
            maskFade?.Kill();
            var fade = Tween.Sequence().Append(ui.MaskGroup.FadeTo(0, MaskFadeSeconds));
            Array.ForEach(lifted, view => fade.Join(view.Node.ScaleTo(1, StepSeconds)));
            maskFade = fade.OnComplete(() =>
            {
                ui.MaskGroup.Active = false;
                Array.ForEach(lifted, view => view.Node.Get<Canvas>()?.DestroyNow());
            });
        }

        if (!isScaleCards)
        {
            maskFade?.Kill(complete: true);
            ui.MaskGroup.Active = false;
        }
    }

    private void SetCardPos(int count)
    {
        while (ui.CardMaskList.Count < count)
        {
            ui.AddSlot();
        }

        var stock = root.CardTable.GetCardPool();
        var scale = stock.Scale * TargetCardScale;
        float step = (scale.X * stock.Width) + SlotGap;
        float reach = MagicWandViewUI.HaloSide / 2 * scale.Y;
        float room = SetRowHeight(scale.Y * stock.Height / 2, reach + HaloClearance);

        // The rays flatten where the columns come down so close over the row that it cannot stand lower, so that they
        // shine out sideways over the bare felt and on no card left lying.
        float halo = Math.Clamp((room - HaloClearance) / reach, 0, 1);
        foreach (var (index, slot) in ui.CardMaskList.Index())
        {
            (slot.Active, slot.Scale) = (index < count, scale);
            slot.X = (index - ((count - 1) / 2f)) * step;
            MagicWandViewUI.HaloOf(slot).Scale = new(1, halo);
        }
    }

    // The row stands over the middle of the table, or lower where the columns reach down past it, so that the lifted cards
    // and the rays behind them lie on bare felt rather than over the cards they leave; its word stays above the tool bar.
    // Gives the room between the row's middle and the columns' end.
    private float SetRowHeight(float halfCard, float haloReach)
    {
        float scale = ui.WorldScale.Y, middle = ui.Position.Y + (RowRise * scale);
        float columnsEnd = root.CardViews.Where(view => view.Node.IsShown).Select(view => view.Node.WorldRect.Min.Y)
            .DefaultIfEmpty(middle).Min();
        float underColumns = columnsEnd - (Math.Max(ColumnClearance + halfCard, haloReach) * scale);
        float barTop = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.GetPropBarTop();
        float lowest = barTop + ((MagicWandViewUI.FreedDrop + WordHalf + ColumnClearance) * scale);
        float y = ui.ToLocal(new(0, Math.Min(middle, Math.Max(underColumns, lowest)))).Y;
        ui.CardMaskParent.Y = y;
        ui.FreedText.Y = y - MagicWandViewUI.FreedDrop;
        return ui.ToLocal(new(0, columnsEnd)).Y - y;
    }

    private IEnumerator<Wait> PlayAnim(IReadOnlyList<int> cardIds)
    {
        var hud = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!;
        var start = hud.GetPropPos(PropType.MagicWand);
        for (int i = 0; i < cardIds.Count; i++)
        {
            var view = root.CardViews[cardIds[i]];
            cardViews.Add(view);
            view.ShowCardWithOverdraw();
            // A card that the wand frees lies covered but for its top, which is where it is tapped.
            var top = view.Node.ToWorld(new(0, TapRise));
            yield return Wait.For(FlyMagicWand(start, top, isFirst: i == 0));
            start = top;

            ui.MagicAnim.Play(ui.HitClipTest.Name);
            yield return Wait.Seconds(MagicWandViewUI.TouchTime);
            Lift(view, ui.CardMaskList[i].Position, hud.GetCardMoveLimit());
            yield return Wait.Seconds(ui.HitClipTest.Length - MagicWandViewUI.TouchTime);
        }

        ui.MagicGroup.FadeTo(0, StepSeconds);
        yield return Wait.Until(() => lifts.TrueForAll(lift => !lift.IsActive));
    }

    private IEnumerator<Wait> FlyMagicWand(Vector2 from, Vector2 to, bool isFirst)
    {
        float distance = Vector2.Distance(from, to);
        if (!isFirst && distance <= NoDistance)
        {
            yield break;
        }

        float seconds = isFirst ? ui.MoveClipTest.Length : distance * SecondsPerUnit;
        float delay = isFirst ? TakeOffSeconds : 0;
        // The wand stays hidden in its button until it takes off.
        flight = new(PfxType.None)
        {
            DelayTime = delay,
            Duration = seconds - delay,
            OriginPos = from,
            TargetPos = to,
            Move = isFirst ? new(Ease.OutQuart, Ease.OutQuad) : new(),

            // The glitter lasts through the tap.
            DelayDestroy = MagicWandViewUI.TouchTime,
        };
        PfxMgr.Inst.Show(flight, ui.MagicPfx);
        if (isFirst)
        {
            ui.MagicAnim.Play(ui.MoveClipTest.Name);
        }

        yield return Wait.Seconds(seconds);
    }

    private void Lift(CardView view, Vector2 slot, float peak)
    {
        AudioMgr.Inst.PlaySound(SoundIndex.Magic);
        VibrationMgr.Inst.PlayVibrate(1, TouchAmplitude);
        PfxMgr.Inst.Show(new(PfxType.HitCard) { Duration = 1, OriginPos = view.Position });
        view.Place(view.Position, bringToFront: true);
        view.Node.GetOrAttach<Canvas>().SortingOrder = MagicWandViewUI.CardOrder;
        view.ShowShadow();
        lifts.Add(Tween.Sequence()
            .Append(view.Node.MoveTo(slot with { Y = peak }, StepSeconds))
            .Join(view.Node.ScaleTo(TargetCardScale, StepSeconds))
            .Append(view.Node.MoveTo(slot, StepSeconds)));
    }
}
