namespace Klondike.Game.Progress.Tasks;

/// <summary>A task's experience flying from its row to the bar, and the sparkle where it lands.</summary>
public sealed class TaskEffects : AssetCatalogue
{
    public TaskEffects()
    {
        Effect(PfxType.TaskExpFly, () => new ExpPfx(Tone.Amber));
        Effect(PfxType.WeeklyTaskExpFly, () => new ExpPfx(Tone.Violet));
        Effect(PfxType.TaskExpCollection, () => Pfx.Burst(160, count: 12, Colors.Gold, ParticleShapes.Sparkle));
        Effect(PfxType.WeeklyTaskExpCollection, () => Pfx.Burst(160, count: 12, Tone.Violet.Top, ParticleShapes.Sparkle));
        // The points rise first, by the column of the rows' stars, and turn to the bar only above the list, so that they
        // never cross a task's words; they fly over the bar's boxes, their amounts faded by then.
        Motion(PfxInfoAssetType.TaskExpFly, new() { Move = new(Ease.InCubic, Ease.OutCubic), Scale = new(1.2f, 0.8f, Ease.InQuad) });
        Motion(PfxInfoAssetType.TaskExpCollection, new() { Duration = 0.6f });
    }

    /// <summary>A star with the experience it carries.</summary>
    private sealed class ExpPfx : PfxBehaviour
    {
        private const float AmountFadeFrom = 0.1f, AmountFadeShare = 0.2f;

        private readonly Label amount;

        public ExpPfx(Tone tone)
        {
            amount = new Label("", Styles.On(tone.Edge, 44));
            // The amount rides above the star, so that it stays clear of the rows as it reaches the bar over them.
            this.With(Pfx.Stardust(), Look.Icon(Icons.Star, 96), amount.At(0, 58));
        }

        public override void OnEnter(PfxInfo info)
        {
            base.OnEnter(info);
            amount.Text = $"{info.Arg1}";
            amount.Alpha = 1;
        }

        // The amount is read while the star rises by the rows; it fades before the star reaches the bar, where it would
        // only cover the boxes' thresholds and the title.
        public override void OnMove()
        {
            base.OnMove();
            Keep(amount.FadeTo(0, Info.Duration * AmountFadeShare).Delayed(Info.Duration * AmountFadeFrom));
        }
    }
}
