using System.Diagnostics;

namespace Perchoir.Tools;

/// <summary>What this process holds, in bytes.</summary>
public static class Memory
{
    /// <summary>Where Linux lets a process start its peak of resident memory again.</summary>
    private const string ClearRefs = "/proc/self/clear_refs";

    private const string ResetPeak = "5";

    /// <summary>Drops what the garbage collector can, then starts the peak from now, so that earlier work is not counted.</summary>
    public static void ForgetPeak()
    {
        Collect();
        if (OperatingSystem.IsLinux())
            File.WriteAllText(ClearRefs, ResetPeak);
    }

    public static long PeakBytes
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.PeakWorkingSet64;
        }
    }

    /// <summary>The live managed heap after a full collection, and the resident set.</summary>
    public static (long Managed, long Resident) InUse()
    {
        Collect();
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true), self.WorkingSet64);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
