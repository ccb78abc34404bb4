namespace Klondike.Game.Core.Saving;

/// <summary>The pair of files of older installations; only ever read and removed.</summary>
public sealed class StoreFileV1(string fileName, string key) : StoreFile("v1", "Store", fileName, key)
{
    public void Delete()
    {
        try
        {
            if (Directory.Exists(StoreDirectory))
            {
                Directory.Delete(StoreDirectory, recursive: true);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"[StoreFileV1] Delete directory exception, {error}");
        }

        Prefs.Delete(FlagKey);
    }
}
