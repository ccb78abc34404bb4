namespace Klondike.Game.Results.Collection;

/// <summary>
/// Composes the collection page on a screen taller than the usual. The width leaves the board no room to grow, so the
/// extra height goes to the group itself: the corgi grows, the gap between the board's rows and its margins grow taller
/// while its cells keep their shape, and the buttons stand a little further from the board. The buttons keep a foot about
/// as deep as on the usual screen, and the sky over the corgi, where the gains appear in the middle, deepens only a little, so that no band of
/// bare rays is left over the corgi, under the buttons or between the parts. Attach it to the page's root.
/// </summary>
internal sealed class CollectionTallLayout(ActivitiesResultUI view) : Component
{
    /// <summary>The extra height at which every part has grown its full amount.</summary>
    private const float FullExtra = 720;

    /// <summary>What each part gains at the full extra height: scales of the corgi and the group, and heights in units.</summary>
    private const float CorgiGrowth = 0.8f, GroupGrowth = 0.04f, RowGapGrowth = 50, MarginGrowth = 35;

    /// <summary>How much further the buttons stand from the board, and the share of the extra height that the foot takes.</summary>
    private const float ButtonGapGrowth = 40, FootShare = 0.06f;

    /// <summary>How far the top row's pictures reach over the gains' middle, and the lower row's counts under it.</summary>
    private const float GainsOver = 165, GainsUnder = 208;

    /// <summary>The gains keep a status bar's depth under the screen's top edge, and this much over the corgi's ears.</summary>
    private const float TopMargin = 48, EarsRoom = 20;

    /// <summary>The room the reward keeps from the corgi's tail, which wags a little higher than it sits.</summary>
    private const float RewardRoom = 24;

    private void Compose()
    {
        float height = Node.Size.Y, extra = Math.Max(height - RootCanvas.ReferenceSize.Y, 0);
        float share = Math.Min(extra / FullExtra, 1);
        float corgi = 1 + (CorgiGrowth * share), scale = 1 + (GroupGrowth * share);

        // The cells keep their shape, whose picture and name fill them, and the board grows between and around its rows.
        float rowGapGrowth = RowGapGrowth * share;
        view.IconGroup.Gap = ActivitiesResultUI.RowGap + rowGapGrowth;
        float boardGrowth = rowGapGrowth + (2 * MarginGrowth * share);
        float board = view.Board.Height = ActivitiesResultUI.BoardHeight + boardGrowth;

        // The corgi keeps its feet on the ribbon as it grows, and the reward rises with its chest beside its tail; once the
        // tail reaches under the reward's name, the reward stands over the tail's tip instead.
        view.CorgiSlot.Scale = Vector2.One * corgi;
        view.CorgiSlot.Y = ActivitiesResultUI.CorgiOverTop + ((corgi - 1) * CorgiSkeleton.FigureHeight / 2);
        float nameReach = Math.Max(view.DailyRewardTag.Width, view.DailyReward.Width) / 2;
        bool beside = (CorgiSkeleton.TailReach * corgi) + RewardRoom <= ActivitiesResultUI.RewardX - nameReach;
        float tailTip = view.CorgiSlot.Y + (((CorgiSkeleton.TailTop - (CorgiSkeleton.FigureHeight / 2)) * corgi));
        float chest = ActivitiesResultUI.RewardOverTop * corgi;
        view.DailyReward.Y = beside ? chest : Math.Max(chest, tailTip + RewardRoom + ActivitiesResultUI.RewardFoot);

        // The board's middle stays where the entrance brings it, so the buttons go down by half its growth.
        view.ButtonGroup.Y = ActivitiesResultUI.ButtonsY - (boardGrowth / 2) - (ButtonGapGrowth * share);

        // The group stands on a foot a little deeper than the usual screen's, and what is left over it is the sky.
        float usualFoot = (RootCanvas.ReferenceSize.Y / 2) + ActivitiesResultUI.ButtonsY - (ResultButtons.ButtonHeight / 2);
        float buttonsBottom = view.ButtonGroup.Y - (ResultButtons.ButtonHeight / 2);
        float corgiTop = ActivitiesResultUI.BoardY + (board / 2) + view.CorgiSlot.Y + (CorgiSkeleton.FigureHeight / 2 * corgi);
        view.Stage.Scale = Vector2.One * scale;
        view.Stage.Y = -(height / 2) + usualFoot + (extra * FootShare) - (buttonsBottom * scale);
        // The gains stand in the middle of the sky between those margins, shrinking where it is shorter than both rows.
        float skyBottom = view.Stage.Y + (corgiTop * scale) + EarsRoom, skyTop = (height / 2) - TopMargin;
        float fit = Math.Min((skyTop - skyBottom) / (GainsOver + GainsUnder), 1);
        view.OriginGroup.Scale = Vector2.One * fit;
        view.OriginGroup.Y = ((skyTop + skyBottom) / 2) + ((GainsUnder - GainsOver) / 2 * fit);
    }

    protected override void OnSizeChanged() => Compose();
}
