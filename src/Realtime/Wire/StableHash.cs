namespace Brimfrost.Realtime;

/// <summary>A string hash that every client and the server compute alike; deleted chat messages are shared by it.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        int even = 5381, odd = 5381;
        for (var i = 0; i < text.Length && text[i] != 0; i++)
        {
            if (i % 2 == 0) even = (even * 33) ^ text[i];
            else odd = (odd * 33) ^ text[i];
        }
        return even + odd * 1566083941;
    }
}
