namespace Klondike.Game.Table.Win;

/// <summary>The mascot's two ways of celebrating a win.</summary>
public sealed class MascotEffects : AssetCatalogue
{
    // Low and small enough that the highest leap keeps the ears under the foundations' kings on a screen of the usual
    // height, and the paws over the remark under it.
    private const float Ground = -430;
    private const float CorgiScale = 1.25f;
    private const float LeaveSeconds = 0.15f;
    private const float LightSize = 900, LightLift = 190;

    public MascotEffects()
    {
        Effect(PfxType.CorgiJumpWin, () => new CheeringPfx(Jump));
        Effect(PfxType.CorgiFrisbeeWin, () => new CheeringPfx(CatchFrisbee));
    }

    private static void Jump(Clip clip, Node corgi) => clip
        .Scale(corgi, (0, 0), (0.3f, CorgiScale, Ease.OutBack))
        .Y(corgi, (0.2f, Ground), (0.45f, Ground + 120, Ease.OutQuad), (0.68f, Ground, Ease.InQuad),
            (1.1f, Ground), (1.35f, Ground + 220, Ease.OutQuad), (1.58f, Ground, Ease.InQuad));

    private static void CatchFrisbee(Clip clip, Node corgi)
    {
        const float caught = 0.5f;

        // The disc belongs to the corgi from the start, so that it stays between the paws once it is caught, and rises
        // with the body when the corgi hops, below its face.
        var disc = corgi.Add(new Image("Table/frisbee"));
        clip.Scale(corgi, (0, CorgiScale))
            .X(corgi, (0, -760), (0.9f, 0, Ease.OutQuad))
            .Y(corgi, (0, Ground - 100), (caught, Ground + 280, Ease.OutQuad), (0.9f, Ground, Ease.InQuad))
            .Rotate(corgi, (0, -24), (caught, -8), (0.9f, 0))
            .X(disc, (0, 900), (caught, 30, Ease.Linear), (0.9f, 8))
            .Y(disc, (0, 620), (caught, 190, Ease.OutSine), (0.9f, 60), (1.1f, 45), (1.35f, 145, Ease.OutQuad),
                (1.58f, 55, Ease.InQuad))
            .Rotate(disc, (0, 34), (caught, 12), (0.9f, -6));
    }

    /// <summary>The cheering corgi in a light and a shower of confetti, moved about by a clip.</summary>
    private sealed class CheeringPfx : PfxBehaviour
    {
        private readonly CorgiSkeleton skeleton = new();
        private readonly List<CorgiController> away = [];

        public CheeringPfx(Action<Clip, Node> animate)
        {
            // A light this large is cheap only while it neither turns nor grows. It shines round the corgi, and ends
            // below the empty columns, so that it bleaches neither the kings on the foundations nor the slots.
            var light = new Image("Table/win_light").Sized(LightSize).At(0, Ground + LightLift);
            var corgi = new Node().Sized(0).At(0, Ground).With(skeleton.Dock(Anchor.Bottom));
            var confetti = new ParticleSystem(ParticleStyle.Confetti with { Count = 45 }).At(0, Ground);
            var clip = new Clip("Cheer", WinEffectAnim.Seconds).Fade(light, (0, 0), (0.3f, 1));
            animate(clip, corgi);
            this.With(light, confetti, corgi, new ClipPlayer(clip));
        }

        public override void OnPlay()
        {
            base.OnPlay();
            skeleton.Skin = CorgiDefine.CorgiSkinName[CorgiSkin.Normal];
            skeleton.SetAnimation(CorgiSkeleton.Win, loop: true);

            // It is the table's own corgi that has leapt off its podium to cheer, so that one is not shown twice.
            away.AddRange(App.Current.Root.GetAll<CorgiController>().Where(corgi => corgi.IsShown));
            away.ForEach(corgi => Keep(corgi.FadeTo(0, LeaveSeconds)));
        }

        public override void OnExit()
        {
            base.OnExit();
            skeleton.ClearTracks();
            away.ForEach(corgi => corgi.Alpha = 1);
            away.Clear();
        }
    }
}
