using System.Text;

namespace Klondike.Game.Rules.Deals;

/// <summary>What the stored deal library's reader and its maker agree on.</summary>
public static class LevelDefine
{
    public const string HeaderPath = "LevelRepository/LevelRepositoryHeader.bytes";
    public const string DataPath = "LevelRepository.dat";

    /// <summary>A library has one group of records for each percent of win rate, from 0 to this.</summary>
    public const int MaxPercent = 100;

    private static readonly byte[] Key = Encoding.ASCII.GetBytes(BuildSettings.DealKey);

    /// <summary>Scrambles one record in place, or unscrambles it.</summary>
    public static void Scramble(Span<byte> record)
    {
        for (int i = 0; i < record.Length && Key.Length > 0; i++)
        {
            record[i] ^= Key[i % Key.Length];
        }
    }
}
