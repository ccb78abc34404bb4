namespace Klondike.Game.Events.Buff;

/// <summary>The gift that opens on the table before a deal. Its argument is the level: how many aces come out of it.</summary>
public sealed class ValmereBuffStartPage : GamePage<ValmereBuffStartUI, int>
{
    // The closing is the box's own clip.
    protected override void Init() => Popup = Disappear = PopupType.None;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SetBlockingInput(true);
        View.Open(level: Arg);
        AudioMgr.Inst.PlaySound(SoundIndex.ValmereBuffShow);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        foreach (var ace in View.Aces)
        {
            Register(ace.Name, ace);
        }
    }

    protected override void PlayOutAnimation(Action completion)
    {
        AudioMgr.Inst.PlaySound(SoundIndex.ValmereBuffHide);
        After(View.Shut(), completion);
    }

    protected override void Clear()
    {
        View.Rest();
        base.Clear();
    }
}
