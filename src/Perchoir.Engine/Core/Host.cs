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
}
