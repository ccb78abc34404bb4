namespace Klondike.Game.Rules.Deals;

/// <summary>The forms of a stored deal's record.</summary>
public enum LevelDataType
{
    None,
    NormalLevelData,
    ScoreLevelData,
    OldLevelData,
}

/// <summary>A record of the stored deal library.</summary>
public abstract record LevelData(int LevelID, string LevelCardCode, float LevelWinRate)
{
    /// <summary>Reads the record's fields in their stored order; nothing for a type that is not known.</summary>
    public static LevelData? Read(LevelDataType type, ByteArray bytes) => type switch
    {
        LevelDataType.NormalLevelData => new NormalLevelData(bytes.ReadInt(), bytes.ReadString(), bytes.ReadFloat()),
        LevelDataType.ScoreLevelData => new ScoreLevelData(
            bytes.ReadInt(), bytes.ReadString(), bytes.ReadFloat(), bytes.ReadInt(), bytes.ReadInt(), bytes.ReadInt()),
        LevelDataType.OldLevelData =>
            new OldLevelData(bytes.ReadInt(), bytes.ReadString(), bytes.ReadInt(), bytes.ReadInt(), bytes.ReadFloat()),
        _ => null,
    };
}

/// <summary>A deal and its win rate: the form in which the libraries are made.</summary>
public sealed record NormalLevelData(int ID, string CardCode, float WinRate) : LevelData(ID, CardCode, WinRate)
{
    public void Write(ByteArray bytes)
    {
        bytes.WriteInt(ID);
        bytes.WriteString(CardCode);
        bytes.WriteFloat(WinRate);
    }
}

/// <summary>A deal with the quartiles of its scores.</summary>
public sealed record ScoreLevelData(int ID, string CardCode, float WinRate, int Score25, int Score50, int Score75)
    : LevelData(ID, CardCode, WinRate);

/// <summary>A deal with limits of its own.</summary>
public sealed record OldLevelData(int ID, string CardCode, int Move, int ResetCard, float WinRate)
    : LevelData(ID, CardCode, WinRate);
