namespace Klondike.Game.Events.Adventure;

/// <param name="IsBelow">The balloon hangs under the island, its tail pointing up at it.</param>
public sealed record AdventureFailBalloonExtraInfo(float Offset, LangInfo LangInfo, bool IsBelow = false);

/// <summary>A speech balloon by the island of a player who has dropped out. Its tail stays at the island, and the bubble
/// leans toward the middle of the map, which keeps it on the screen.</summary>
public sealed class AdventureFailBalloonPfx(Node balloon, Node bubble, Node tail, LangText desc, Image head, ClipPlayer anim)
    : PfxBehaviour(balloon, anim)
{
    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        anim.Rewind();
        head.Sprite = StatisticsHandler.GetPlayerHeadIcon();
        head.Active = head.Sprite is not null;
        if (info.Arg1 is AdventureFailBalloonExtraInfo extra)
        {
            desc.LangInfo(extra.LangInfo);
            bubble.Dock(extra.IsBelow ? Anchor.Bottom : Anchor.Top, extra.Offset);
            // The tail turns about its own middle, at the balloon's edge next to the island.
            tail.Pivoted(Anchor.Center).From(extra.IsBelow ? Anchor.Top : Anchor.Bottom, 0, (extra.IsBelow ? -1 : 1) * tail.Height / 2);
            tail.Scale = new(1, extra.IsBelow ? -1 : 1);
        }
    }
}

public sealed record IslandDestroyExtraInfo(Action? OnPlayCallback, Sprite? IslandSprite);

/// <summary>Sinks a copy of an island.</summary>
public sealed class IslandDestroyPfx(Image island, ClipPlayer anim) : PfxBehaviour(island, anim)
{
    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        anim.Rewind();
        island.Sprite = (info.Arg1 as IslandDestroyExtraInfo)?.IslandSprite;
        island.SetNativeSize();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        Guard.Raise((Info.Arg1 as IslandDestroyExtraInfo)?.OnPlayCallback);
    }
}

public sealed record AdventureOctopusExtraInfo(Vector2 IslandSize);

/// <summary>Arms rise round an island amid waves, and more waves follow when it goes under.</summary>
public sealed class AdventureOctopusPfx(Node island, (Skeleton Arm, string Animation)[] arms, ClipPlayer[] lateWaves)
    : PfxBehaviour(island)
{
    private const float LateWaveDelay = 1.6f, LateWaveSeconds = 0.92f;

    public override void OnPlay()
    {
        island.Size = (Info.Arg1 as AdventureOctopusExtraInfo)?.IslandSize ?? island.Size;
        base.OnPlay();
        RewindLateWaves();
        foreach (var (arm, animation) in arms)
        {
            arm.SetAnimation(animation);
            arm.Advance(0);
        }

        AudioMgr.Inst.PlaySound(SoundIndex.AdventureOctopus);
        After(LateWaveDelay, () => Array.ForEach(lateWaves, wave => wave.Play()));
        After(LateWaveDelay + LateWaveSeconds, RewindLateWaves);
    }

    public override void OnExit()
    {
        base.OnExit();
        Array.ForEach(arms, entry => entry.Arm.ClearTracks());
        AudioMgr.Inst.StopSound();
    }

    private void RewindLateWaves() => Array.ForEach(lateWaves, wave => wave.Rewind());
}
