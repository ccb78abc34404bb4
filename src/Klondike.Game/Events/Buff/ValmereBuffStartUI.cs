namespace Klondike.Game.Events.Buff;

/// <summary>A gift box that drops in, shakes, throws off its lid and fans out its aces.</summary>
public sealed class ValmereBuffStartUI : BaseUI
{
    /// <summary>The aces are at rest by then; the table sends them off a little later.</summary>
    private const float OpenSeconds = 1.9f;
    private const float Burst = 1;
    private const float AceStagger = 0.08f;
    private const float ShutSeconds = 0.3f;

    private readonly GiftBox box = new();
    // The light ends above the tool bar, which on a phone stands little more than its reach under the box.
    private readonly Node light = Look.Area(0, 0, Look.Rays(820), Look.Glow(700)).At(0, 60);
    private readonly ParticleSystem confetti = new(ParticleStyle.Confetti with { Count = 50, Speed = (600, 1900) });
    private readonly ClipPlayer player;

    public ValmereBuffStartUI() : base(hasBackdrop: false)
    {
        Aces = [.. ValmereBuffDataManager.Instance.BuffOrder.Skip(1).Select(Ace)];
        box.Contents.With(Aces);
        // The confetti bursts behind the box, so that it never lies over the faces of the aces.
        var gift = new Node().At(0, -380).With(light, confetti, box);
        player = gift.Attach(new ClipPlayer(
        [
            .. Enumerable.Range(1, Aces.Count).Select(Opening),
            new Clip("Shut", ShutSeconds).Scale(box, (0, 1), (ShutSeconds, 0, Ease.InBack)).Fade(light, (0, 1), (ShutSeconds, 0)),
        ]));
        Content = Look.FullScreen(gift);
    }

    /// <summary>In the order in which the levels give them, each named after its suit.</summary>
    public IReadOnlyList<PfxBehaviour> Aces { get; }

    public void Open(int level)
    {
        box.Show(level);
        foreach (var ace in Aces)
        {
            (ace.Active, ace.Alpha) = (false, 1);
        }

        player.Play($"Open{level}");
    }

    /// <returns>How long it takes.</returns>
    public float Shut()
    {
        player.Play("Shut");
        return ShutSeconds;
    }

    public void Rest()
    {
        player.Stop();
        confetti.Stop(clear: true);
    }

    private static PfxBehaviour Ace(CardStyle suit) =>
        new PfxBehaviour(new Image($"Atlas/Play/ace_{suit.ToString().ToLowerInvariant()}")).Named($"{suit}");

    private Clip Opening(int level)
    {
        var clip = new Clip($"Open{level}", OpenSeconds)
            .Scale(box, (0, 0), (0.35f, 1, Ease.OutBack), (0.85f, 1), (Burst, 0.9f), (1.25f, 1, Ease.OutBack))
            .Rotate(box, (0.35f, 0), (0.45f, 7), (0.6f, -7), (0.75f, 6), (0.9f, 0))
            .Move(box.Lid, (Burst, GiftBox.LidPlace), (1.5f, new(260, 620), Ease.OutCubic))
            .Rotate(box.Lid, (Burst, 0), (1.5f, -40))
            .Fade(box.Lid, (1.25f, 1), (1.5f, 0))
            .Fade(light, (0, 0), (Burst, 0.3f), (1.3f, 1))
            .Call(Burst, confetti.Play);
        for (int i = 0; i < level; i++)
        {
            float side = i - ((level - 1) / 2f);
            var fanned = new Vector2(side * 190, 330 - (side * side * 24));
            // The ace is put in the box as it rises out of it, and the table stops drawing the card at that moment.
            var (ace, suit) = (Aces[i], ValmereBuffDataManager.Instance.BuffOrder[i + 1]);
            clip.Move(ace, (Burst + (i * AceStagger), Vector2.Zero), (OpenSeconds - 0.2f, fanned, Ease.OutBack))
                .Call(Burst + (i * AceStagger), () =>
                {
                    ace.Active = true;
                    Messager.Dispatch(MessageCmd.OnValmereBuffAceOut, suit);
                })
                .Rotate(ace, (Burst, 0), (1.6f, side * -12))
                .Scale(ace, (Burst, 0.7f), (1.6f, 1.25f));
        }

        return clip;
    }
}
