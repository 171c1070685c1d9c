namespace Perchoir;

/// <summary>The calendar that jobs and saved time stamps run on: seconds since 1 January 2019, UTC.</summary>
public static class Horloge
{
    public static readonly DateTimeOffset Epoque = new(2019, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Now, as a time stamp in whole seconds.</summary>
    public static int Maintenant => (int)Secondes;

    /// <summary>Now, with its fraction. A float this large moves in steps of 16 s, so instants are doubles.</summary>
    public static double Secondes => (Clock.UtcNow - Epoque).TotalSeconds;
}
