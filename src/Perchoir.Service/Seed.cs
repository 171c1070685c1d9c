using System.Text.Json;

namespace Perchoir.Service;

/// <summary>What the service offers a player who is alone. It is read at every start, so edits reach existing databases.</summary>
internal sealed record Seed(Neighbour Neighbour, Dictionary<string, Reward> Rewards)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
    };

    public static Seed Load() => JsonSerializer.Deserialize<Seed>(File("seed.json"), Json)!;

    public static byte[] File(string name)
    {
        using var stream = typeof(Seed).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"No seed file is named {name}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(JsonElement json) => JsonSerializer.Serialize(json, Reply.Json);
}

/// <summary>A player without a cookie, who sends <paramref name="Gift"/> to each new friend.</summary>
internal sealed record Neighbour(
    string Code,
    string Name,
    string Portrait,
    JsonElement Avatar,
    JsonElement Gift,
    JsonElement Summary
);

internal sealed record Reward(string Description, JsonElement Contents);
