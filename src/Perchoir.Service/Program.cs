/*
 * Runs the service from the command line until SIGINT or SIGTERM, exiting with 0 after a stop or
 * help, 1 after bad arguments or a caught failure.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Perchoir.Service;

const string Usage = "Usage: Perchoir.Service --urls <http://host:port> --data-dir <dir>";

var (urls, dataDirectory) = args switch
{
    ["--urls", var given, "--data-dir", var folder] => (given, folder),
    ["--data-dir", var folder, "--urls", var given] => (given, folder),
    _ => ("", ""),
};
// Help fits neither pattern above, so both values are empty here; tested after the next check, it
// would exit with 1.
if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}
if (urls == "" || dataDirectory == "")
{
    Console.Error.WriteLine(Usage);
    return 1;
}

// Declared outside the try to outlive the server, whose disposal still logs the last refusal
// counts.
using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true));
try
{
    // The constructor already listens, so a port in use ends in the catch below.
    using var server = new Server(urls, dataDirectory, TimeProvider.System, logs.CreateLogger("Perchoir"));
    server.RunUntilInterrupted();
    return 0;
}
catch (Exception failure)
    when (failure
            is IOException
                or UnauthorizedAccessException
                or SqliteException
                or FormatException
                or InvalidOperationException
                or ArgumentException
                or System.Net.Sockets.SocketException
    )
{
    Console.Error.WriteLine($"The service cannot start: {failure.Message}");
    return 1;
}
