/*
 * Runs a RoomServer as a console program until SIGINT or SIGTERM. The parsed options go to Serve,
 * which sleeps on an event while UdpHost's thread does the work; its return value becomes the exit
 * code.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Quorvane.Rooms;

var port = new Option<ushort>("--port")
{
    Description = "The UDP port to listen on; 0 takes any free one.",
    DefaultValueFactory = _ => Limits.DefaultPort,
};
var loopback = new Option<bool>("--loopback") { Description = "Accept players from this machine only." };
var root = new RootCommand("Quorvane's room server. Stop it with Ctrl+C.") { port, loopback };
root.SetAction(arguments => Serve(arguments.GetValue(port), arguments.GetValue(loopback)));
return root.Parse(args).Invoke();

static int Serve(int port, bool loopbackOnly)
{
    // Declared first and so disposed last, after the registrations whose handler sets it.
    using var stopping = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var logging = LoggerFactory.Create(builder =>
        builder.AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss "))
    );
    var logger = logging.CreateLogger("rooms");

    using (var host = UdpHost.TryStart(new RoomServer(logger), port, loopbackOnly))
    {
        if (host is null)
        {
            Console.Error.WriteLine($"Cannot listen on UDP port {port}: it is in use, or not open to this user.");
            return 1;
        }
        // With --port 0 the number comes from the host, which knows what was bound.
        logger.LogInformation("Listening on UDP port {Port}", host.Port);
        stopping.Wait();
    }
    logger.LogInformation("Stopped");
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Without this the runtime would end the process before the host is disposed and its
        // clients are told.
        signal.Cancel = true;
        stopping.Set();
    }
}
