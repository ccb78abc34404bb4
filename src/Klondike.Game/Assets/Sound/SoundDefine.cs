namespace Klondike.Game.Assets.Sound;

/// <summary>Playback speeds along a major scale; <see cref="Level5"/> leaves the pitch as it is.</summary>
public enum PitchLevel
{
    Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8,
    Level9, Level10, Level11, Level12, Level13, Level14, Level15, Level16,
}

public static class SoundDefine
{
    public static IReadOnlyList<float> PitchLevels { get; } =
        [0.667f, 0.749f, 0.84f, 0.943f, 1, 1.122f, 1.259f, 1.335f, 1.498f, 1.682f, 1.888f, 2, 2.244f, 2.519f, 2.669f, 2.996f];

    public static float Factor(this PitchLevel level) => PitchLevels[Math.Clamp((int)level, 0, PitchLevels.Count - 1)];
}

public static class AudioDefine
{
    /// <summary>The notes of a run of quick moves, rising.</summary>
    public static IReadOnlyList<SoundIndex> ComboSoundList { get; } =
        [.. Enumerable.Range(0, 12).Select(step => SoundIndex.Jingle1 + step)];
}
