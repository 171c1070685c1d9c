using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Perchoir.Service;

/// <summary>The answer to every request. Here and below, the names and their order are the wire format.</summary>
internal sealed record Reply(
    bool succes = true,
    string? message = null,
    string? erreur = null,
    string? tempsDons = null,
    RewardRecord? recompense = null,
    PlayerRecord? joueur = null,
    List<PlayerRecord>? amis = null,
    List<GiftRecord>? dons = null
)
{
    public static JsonSerializerOptions Json { get; } =
        new()
        {
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            // Summaries are JSON inside a text: the usual encoder would spend six characters on each of their quotes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
}

internal sealed record PlayerRecord(
    string? cookie,
    string pseudo,
    string avatar,
    string codeajout,
    string image,
    string apercu,
    string? tempsDons
);

internal sealed record GiftRecord(int id, string ressource, string donneur_joueur, string date, bool estUtiliser);

internal sealed record RewardRecord(string description, string recompense);
