/*
 * Holds the save tree and treats its records as a set found by reflection, so a new public field
 * of a record type joins creation, filling and resetting without further code. StoreSerializer
 * turns the tree into text and back, and calls Init after decoding to fill the gaps. StoreMgr puts
 * the loaded tree where Inst finds it, so Inst depends on StoreMgr having been constructed in this
 * run.
 */
using System.Reflection;
using Klondike.Game.Core.Saving;

namespace Klondike.Game.Core;

/// <summary>Everything that is saved: one record for each feature. The names here are the names in the file.</summary>
public sealed class StoreRoot : AbstractStoreRoot
{
    // Null only between decoding and Init.
    public AbilityData Ability = null!;
    public AdventureData Adventure = null!;
    public AnalyzeData Analyze = null!;
    public BalloonData Balloon = null!;
    public BattleData Battle = null!;
    public CorgiData Corgi = null!;
    public DailyRewardData DailyReward = null!;
    public DcData Dc = null!;
    public DeckPacketData DeckPacket = null!;
    public GameData Game = null!;
    public GemData Gem = null!;
    public GeneralData General = null!;
    public JourneyData Journey = null!;
    public MinerData Miner = null!;
    public MonopolyData Monopoly = null!;
    public MonthlyFestivalData MonthlyFestival = null!;
    public NetStateData NetState = null!;
    public NormalModeData NormalMode = null!;
    public PropData Prop = null!;
    public PushPermissionData PushPermission = null!;
    public QuestionnaireData Questionnaire = null!;
    public RaceData Race = null!;
    public RandomData Random = null!;
    public ValmereBuffData ValmereBuff = null!;
    public ValmereLetterData ValmereLetter = null!;
    public SettingsData Settings = null!;
    public StatisticsData Statistics = null!;
    public TaskStoreData TaskStore = null!;
    public ThemeData Theme = null!;
    public UserTagStoreData UserTagStore = null!;

    public static StoreRoot Inst => PerRun.Get<StoreRoot>();

    /// <summary>
    /// Only public fields whose type derives from SaveRecord count; a property or a private field
    /// would be passed over by Init, Blank and Reset.
    /// </summary>
    private static IEnumerable<FieldInfo> Records =>
        typeof(StoreRoot).GetFields().Where(member => member.FieldType.IsSubclassOf(typeof(SaveRecord)));

    /// <summary>A tree of records with nothing but their initial values, which needs no running game.</summary>
    public static StoreRoot Blank()
    {
        var root = new StoreRoot();
        foreach (var member in Records)
        {
            // Unlike Init, this does not call Reset, so each record keeps what its constructor
            // gave it.
            member.SetValue(root, Activator.CreateInstance(member.FieldType));
        }

        return root;
    }

    public override void Init()
    {
        // Records that were decoded stay untouched: if the text lacks Gem but has Game, only Gem
        // is created and reset.
        foreach (var member in Records.Where(member => member.GetValue(this) is null))
        {
            var record = (SaveRecord)Activator.CreateInstance(member.FieldType)!;
            member.SetValue(this, record);
            record.Reset();
        }
    }

    public override void Reset()
    {
        // Every record must exist by now, through Init or Blank, since a null one would throw
        // here.
        foreach (var member in Records)
        {
            ((SaveRecord)member.GetValue(this)!).Reset();
        }
    }
}
