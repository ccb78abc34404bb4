namespace Klondike.Game.Core;

/// <summary>Chooses among candidates with a chance proportional to their widths.</summary>
public sealed class CustomRandom
{
    private readonly List<Candidate> candidates = [];
    private float totalWidth;

    public void AddCandidate(int id, float width)
    {
        candidates.Add(new(id, width, totalWidth));
        totalWidth += width;
    }

    public void ClearCandidate()
    {
        candidates.Clear();
        totalWidth = 0;
    }

    /// <summary>The chosen id; none when no candidate has any width.</summary>
    public int? GetResult()
    {
        if (candidates.Count == 0)
        {
            return null;
        }

        // Never exactly 0, which no candidate covers.
        float point = (1 - Rng.Value) * totalWidth;
        foreach (var candidate in candidates)
        {
            if (point > candidate.RangeStart && point <= candidate.RangeStart + candidate.Width)
            {
                return candidate.Id;
            }
        }

        return null;
    }

    private readonly record struct Candidate(int Id, float Width, float RangeStart);
}
