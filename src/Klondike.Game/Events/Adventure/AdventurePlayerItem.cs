namespace Klondike.Game.Events.Adventure;

/// <summary>A contestant on the map: a letter face, or the player's own avatar in its frame. It stands on its feet.</summary>
public sealed class AdventurePlayerItem : Node
{
    public const string AssetPath = "UI/Adventure/PlayerItem";
    public const float Side = 60;

    private const string PlayerHeadBg = "Profile/head_frame";
    private const string NameAtlas = "Atlas/CommonActivity";

    private readonly Image bg;
    private readonly Image playerHead;

    public AdventurePlayerItem()
    {
        var shadow = new Image(ParticleShapes.Glow) { Color = Color.Hex(0x0b3f5c).WithAlpha(0.55f) }.Sized(Side * 0.9f, 20);
        var face = new Node().Sized(Side).At(0, Side * 0.5f);
        bg = face.Add(Look.Icon(PlayerHeadBg, Side));
        playerHead = face.Add(new Image().Fitted(Side * 0.72f));
        this.Sized(Side, 0).With(shadow.At(0, 2), face);
    }

    /// <summary>The name shown; below 0 it is the player.</summary>
    public int AiIndex { get; private set; } = -1;

    public void Enter(int aiIndex)
    {
        AiIndex = aiIndex;
        var names = ResDefine.AdventurePlayerNames;
        bool isPlayer = aiIndex < 0 || aiIndex >= names.Count;
        bg.Sprite = isPlayer ? Sprites.Get(PlayerHeadBg) : ResManager.GetSpriteFromPool(NameAtlas, names[aiIndex]);
        playerHead.Sprite = StatisticsHandler.GetPlayerHeadIcon();
        playerHead.Active = isPlayer && playerHead.Sprite is not null;
    }
}
