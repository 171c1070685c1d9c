using Microsoft.Extensions.Logging;

namespace Perchoir.Engine;

/// <summary>All that a stage takes from the outside world, so that a seeded run on a fake clock repeats exactly.</summary>
public sealed record Host
{
    public required string DataDirectory { get; init; }

    public required ILogger Logger { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public IPhotographer Photographer { get; init; } = new SoftwarePhotographer();

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The web service that the player chose; null for the one that runs inside the program.</summary>
    public string? ServiceUrl { get; init; }

    /// <summary>Counted on the machine's own clock, as the network is, and not on <see cref="Time"/>.</summary>
    public TimeSpan HttpTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Answers requests in place of the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Answers in place of the operating system.</summary>
    public Func<bool>? IsNetworkReachable { get; init; }
}
