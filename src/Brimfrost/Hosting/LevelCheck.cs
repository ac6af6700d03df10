using Brimfrost.Game;

namespace Brimfrost;

/// <summary>What the server asks of the game before it keeps level data that support sends it.</summary>
internal static class LevelCheck
{
    public static bool CanRead(byte[] bytes)
    {
        try
        {
            return LevelReader.Read(bytes).Terrains.Count > 0;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
