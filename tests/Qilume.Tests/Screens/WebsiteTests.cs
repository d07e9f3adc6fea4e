using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qilume.Tests;

public class WebsiteTests
{
    [Theory]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n<title>Example Domain", true, false)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n<title>A portal that asks for a room number, and only then goes on to Example Domain", false, false)]
    [InlineData("HTTP/1.0 299 Odd\r\n\r\nExample Domain", false, true)]
    [InlineData("HTTP/1.0 404 Not Found\r\n\r\nExample Domain", false, true)]
    [InlineData("garbage", false, true)]
    [InlineData("reset", false, true)]
    [InlineData("hang", false, true)]
    public void TheProbeDecidesBetweenTheWebsiteAndTheMessage(string answer, bool opens, bool complains)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        new Thread(() => Serve(server, answer)) { IsBackground = true }.Start();
        using var app = TestApp.Start();
        Website.ProbeAddress = $"http://{server.LocalEndpoint}/";

        app.Tap("Access to website");

        Assert.Equal(opens ? [Website.Address] : [], app.OpenedUrls);
        Assert.Equal((complains, complains), (app.Shows("Not network available"), DataPersistance.DialogIsShow));
        if (complains)
        {
            app.Snapshot("no-network");
            app.Tap("ByName");
            app.Tap("OkButton");
            Assert.Equal((SceneNames.Home, false, false), (app.Scene.Name, app.Shows("Not network"), DataPersistance.DialogIsShow));
        }
    }

    [Fact]
    public void RepeatedFailuresStillCloseWithOneOk()
    {
        using var app = TestApp.Start();
        Website.ProbeAddress = "http://127.0.0.1:1/";
        var menu = app.Find<acu_menu_interfaceText>();
        menu.CloseDialog();
        Assert.Null(menu.dialog);

        app.Tap("Access to website");
        var first = menu.dialog;
        app.Tap("OkButton");
        app.Tap("Access to website");
        Assert.NotSame(first, menu.dialog);
        app.Tap("OkButton");
        Assert.Equal((false, false), (app.Shows("Not network"), DataPersistance.DialogIsShow));

        menu.dialog!.setPanelVisible();
        app.Frames(1);
        Assert.Equal((true, false), (app.Shows("Not network"), DataPersistance.DialogIsShow));
    }

    [Fact]
    public void TheMarkerMessageLeadsToTheWebsiteAndStaysOpen()
    {
        using var app = TestApp.Start();
        var panel = app.Scene.Root.Card("Markers").Pin(Vector2.Zero, new(800)).Column();
        var dialog = new Dialog(panel, panel.Label("Message"), panel.Label("Next"), panel.TextButton("OK", "", null));
        dialog.DisplayInformation_RecquireTarget();
        dialog.ShowDialogRecquireTarget();
        app.Frames(1);

        app.Tap("OK");

        Assert.Equal(new Vector2(540, 960), panel.Rect.Position);
        Assert.Equal([Website.Address], app.OpenedUrls);
        app.AssertShows("two physical augmented targets");
    }

    private static void Serve(TcpListener server, string answer)
    {
        try
        {
            while (true)
            {
                using var client = server.AcceptSocket();
                client.Receive(new byte[4096]);
                if (answer == "hang")
                {
                    client.Receive(new byte[1]);
                }
                else if (answer == "reset")
                {
                    client.LingerState = new(true, 0);
                }
                else
                {
                    client.Send(Encoding.ASCII.GetBytes(answer));
                }
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // The test is over and has closed the server.
        }
    }
}
