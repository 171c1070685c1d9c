using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Perchoir.gameplay;
using Perchoir.Service;
using SkiaSharp;

namespace Perchoir.Tests;

/// <summary>A service of its own, with the given limits, asked by a client that knows only the protocol.</summary>
internal sealed class ServiceClient : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("perchoir-service-");
    private readonly HttpClient client;
    private Server server;

    /// <param name="from">The loopback address that the requests come from.</param>
    public ServiceClient(ServiceLimits? limits = null, string from = "127.0.0.1")
    {
        Limits = limits ?? new ServiceLimits();
        server = new Server(Server.AnyLoopbackPort, folder.FullName, Time, Log, Limits);
        client = From(from);
    }

    public ServiceLimits Limits { get; }

    public FakeTimeProvider Time { get; } = new(Rig.FirstInstant);

    public RecordingLogger Log { get; } = new();

    public string Address => server.Address;

    public string DataDirectory => folder.FullName;

    /// <summary>Another client of the same service, from another address.</summary>
    public HttpClient From(string address) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancellation) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        );

    private Socket Connected(string from, int? receiveBuffer = null)
    {
        var (socket, server) = (new Socket(SocketType.Stream, ProtocolType.Tcp), new Uri(Address));
        // Set before the connection, so that the window offered is this small from the start.
        if (receiveBuffer is { } size)
            socket.ReceiveBufferSize = size;
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        socket.Connect(server.Host, server.Port);
        socket.ReceiveTimeout = 10_000;
        return socket;
    }

    public void Restart()
    {
        var address = server.Address;
        server.Dispose();
        server = new Server(address, folder.FullName, Time, Log, Limits);
    }

    public (HttpStatusCode Status, Reponce Reply, string Text) Post(string path, params (string, string)[] fields) =>
        Post(client, path, fields);

    public (HttpStatusCode Status, Reponce Reply, string Text) Post(
        HttpClient from,
        string path,
        params (string Name, string Value)[] fields
    )
    {
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), $"\"{name}\"");
        using var reply = from.PostAsync(Address + path, form).GetAwaiter().GetResult();
        var text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        Assert.True(RecordJson.TryRead<Reponce>(text, out var reponce), text);
        return (reply.StatusCode, reponce, text);
    }

    public Reponce Succeed(string path, params (string, string)[] fields)
    {
        var (status, reply, text) = Post(path, fields);
        Assert.True(status == HttpStatusCode.OK && reply.succes, $"{path} answered {text}");
        return reply;
    }

    /// <returns>The error code.</returns>
    public string? Refuse(string path, params (string, string)[] fields)
    {
        var (_, reply, text) = Post(path, fields);
        Assert.False(reply.succes, $"{path} answered {text}");
        return reply.erreur;
    }

    public Joueur Register(string name, string? portrait = null) =>
        Succeed(
            "/joueur/inscription",
            ("pseudo", name),
            ("avatar", "{}"),
            ("image", portrait ?? Portrait.Plain),
            ("apercu", "{}")
        ).joueur!;

    public void Befriend(Joueur player, Joueur friend) =>
        Succeed("/amis/ajout", ("cookie", player.cookie!), ("codeajout", friend.codeajout!));

    /// <summary>
    /// A request whose body stops coming after so many bytes, from the moment the service has started to read it: a
    /// whole body at first, which buys time from a minimum rate, then nothing.
    /// </summary>
    public Socket Holding(string from, string path = "/amis/dons", int sent = 0)
    {
        var socket = Connected(from);
        socket.Send(
            Encoding.ASCII.GetBytes(
                $"POST {path} HTTP/1.1\r\nHost: service\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                    + $"Content-Length: {sent + 1000}\r\nExpect: 100-continue\r\n\r\n"
            )
        );
        // The service asks for the body when it reads it, so only once the request is under way.
        var answer = new byte[64];
        Assert.StartsWith("HTTP/1.1 100", Encoding.ASCII.GetString(answer, 0, socket.Receive(answer)));
        socket.Send(Encoding.ASCII.GetBytes("apercu=" + new string('a', Math.Max(sent - 7, 0)))[..sent]);
        return socket;
    }

    /// <summary>A connection that asks for nothing.</summary>
    public Socket Silent(string from) => Connected(from);

    /// <summary>A friends list asked for and then left unread, from the moment its reply has begun to come.</summary>
    public Socket Reading(string from, string cookie)
    {
        var socket = Connected(from, receiveBuffer: 4096);
        var form = $"cookie={cookie}";
        socket.Send(
            Encoding.ASCII.GetBytes(
                "POST /amis/liste HTTP/1.1\r\nHost: service\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                    + $"Content-Length: {form.Length}\r\n\r\n{form}"
            )
        );
        Assert.Equal(1, socket.Receive(new byte[1]));
        return socket;
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
        Log.ThrowIfErrors();
    }
}

/// <summary>Portraits as Base64 PNG, as the game sends them, and some that it never would.</summary>
internal static class Portrait
{
    public static readonly string Plain = Of(250, 250, 0xFFE0A060);

    public static string Of(int width, int height, uint colour) =>
        Convert.ToBase64String(Texture.Paint(width, height, canvas => canvas.Clear(new SKColor(colour))).ToPng());

    /// <summary>A real PNG whose header claims another size, as a hostile player would write it.</summary>
    public static string Claiming(int width, int height)
    {
        var png = Convert.FromBase64String(Plain);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(20), (uint)height);
        return Convert.ToBase64String(png);
    }

    /// <summary>A 250 by 250 PNG of exactly this many bytes, padded with a private chunk after its header.</summary>
    public static string Weighing(int bytes)
    {
        var png = Convert.FromBase64String(Plain);
        var padding = new byte[bytes - png.Length];
        BinaryPrimitives.WriteUInt32BigEndian(padding, (uint)(padding.Length - 12));
        "prVt"u8.CopyTo(padding.AsSpan(4));
        const int afterHeader = 8 + 25;
        return Convert.ToBase64String([.. png[..afterHeader], .. padding, .. png[afterHeader..]]);
    }
}
