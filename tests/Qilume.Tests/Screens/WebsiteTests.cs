/*
 * Tests the website button, which first probes an address and then opens the browser or shows a
 * message. The first test sends the probe to a local TCP server that answers well, badly or not at
 * all; others use a scripted web whose answer they hold back or fix. As the probe runs beside the
 * frames, the tests wait through WaitForVisit until the caption is no longer the busy one. Further
 * tests cover a missing browser, repeated failures and the marker message.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qilume.Tests;

public class WebsiteTests
{
    private const string Button = "Access to website";
    /// <summary>
    /// The limit for each wait on another thread, so that a probe that never ends fails the test
    /// instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The second row neither opens nor complains: the status is 200, but the expected title is not
    /// at the start. A 299 complains even with the right text. The words reset and hang are orders
    /// to Serve.
    /// </summary>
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
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        new Thread(() => Serve(server, answer)) { IsBackground = true }.Start();
        // Short, so that the row where the server hangs ends long before Patience runs out.
        using var web = new Web(TimeSpan.FromSeconds(0.5));
        using var app = TestApp.Start();
        var asked = new List<string>();
        // Notes the address that the app asked for, but sends the request to the local server
        // through the real Web.
        app.Web = new ScriptedWeb((address, start) =>
        {
            asked.Add(address);
            return web.Get($"http://{server.LocalEndpoint}/", start);
        });

        Visit(app);

        Assert.Equal([Website.ProbeAddress], asked);
        Assert.Equal(opens ? [Website.Address] : [], app.OpenedUrls);
        Assert.Equal((complains, complains), (app.Shows("Not network available"), DataPersistance.DialogIsShow));
        if (complains)
        {
            app.Snapshot("no-network");
            // The dialog covers the menu, so this tap must not open the search; the scene is still
            // Home afterwards.
            app.Tap("ByName");
            app.Tap("OkButton");
            Assert.Equal((SceneNames.Home, false, false), (app.Scene.Name, app.Shows("Not network"), DataPersistance.DialogIsShow));
        }
    }

    [Fact]
    public void TheMenuGoesOnWhileTheProbeWaitsAndTheButtonSaysSo()
    {
        // Both events are declared before the app and therefore disposed after it, as the probe
        // may still use them while the app closes.
        using var asked = new ManualResetEventSlim();
        using var answered = new ManualResetEventSlim();
        using var app = TestApp.Start();
        var probes = 0;
        app.Web = new ScriptedWeb((_, start) =>
        {
            // Runs on another thread than the test, hence the interlocked count.
            Interlocked.Increment(ref probes);
            asked.Set();
            answered.Wait(Patience);
            "<title>Example Domain".CopyTo(start);
            return 200;
        });

        app.Tap(Button);
        app.AssertShows("Opening the website…");
        // A tap on the busy button must not start a second probe; the count is checked at the end.
        app.Tap("Opening the website…");
        app.Tap("Français");
        app.Frames(30);

        // Makes sure that the probe has really begun and is being held, so the checks below see
        // the busy state and not one before it.
        Assert.True(asked.Wait(Patience));
        Assert.Equal((SceneNames.Home, true), (app.Scene.Name, app.Shows("Ouverture du site…")));
        Assert.Empty(app.OpenedUrls);
        app.Snapshot("website-busy");
        answered.Set();
        WaitForVisit(app);
        Assert.Equal(1, probes);
        Assert.Equal([Website.Address], app.OpenedUrls);
        Assert.Equal((true, false), (app.Shows("Accéder au site"), app.Shows("Ouverture du site")));
    }

    [Theory]
    [InlineData("EN", "No web browser could be opened")]
    [InlineData("FR", "Aucun navigateur web n'a pu être ouvert")]
    [InlineData("ES", "No se pudo abrir ningún navegador web")]
    public void WithoutABrowserTheMessageGivesTheAddress(string language, string message)
    {
        using var app = TestApp.Start(language);
        app.HasBrowser = false;
        app.Web = new ScriptedWeb((_, start) =>
        {
            "<!doctype html><title>Example Domain".CopyTo(start);
            return 200;
        });

        // Tapped by place, because the caption differs between the languages.
        app.Tap(app.Find<HomeMenuCaptions>().Website.Owner.Rect.Bounds.Centre);
        WaitForVisit(app);

        app.AssertShows(message);
        app.AssertShows(Website.Address);
        app.Snapshot("no-browser-" + language);
        app.Tap("OkButton");
        Assert.Equal((false, false), (app.Shows(Website.Address), DataPersistance.DialogIsShow));
    }

    [Fact]
    public void RepeatedFailuresStillCloseWithOneOk()
    {
        using var app = TestApp.Start();
        var menu = app.Find<acu_menu_interfaceText>();
        // Closing before any dialog was made must do nothing, and must not create one.
        menu.CloseDialog();
        Assert.Null(menu.dialog);

        Visit(app);
        var first = menu.dialog;
        app.Tap("OkButton");
        Visit(app);
        // Each failure makes a new dialog. If the first one stayed open beneath it, a single OK
        // would not clear the message.
        Assert.NotSame(first, menu.dialog);
        app.Tap("OkButton");
        Assert.Equal((false, false), (app.Shows("Not network"), DataPersistance.DialogIsShow));

        menu.dialog!.setPanelVisible();
        app.Frames(1);
        // Making the panel visible directly shows the message but leaves the flag alone.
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
        // The message is still there after OK, which has opened the website without closing the
        // dialog.
        app.AssertShows("two physical augmented targets");
    }

    private static void Visit(TestApp app)
    {
        app.Tap(Button);
        WaitForVisit(app);
    }

    /// <summary>Runs frames until the website button is free again, as the window would while the probe waits.</summary>
    private static void WaitForVisit(TestApp app)
    {
        var captions = app.Find<HomeMenuCaptions>();
        var clock = Stopwatch.StartNew();
        // The busy caption is looked up anew each time, so the wait still holds after a change of
        // language. It returns at once if the button is already free.
        while (captions.Website.Value == Lang.Get.WebsiteOpening)
        {
            Assert.True(clock.Elapsed < Patience, "The website button stayed busy.");
            // Frames alone pass no real time for the probe's thread, so the loop gives it some.
            Thread.Sleep(5);
            app.Frames(1);
        }
    }

    private static void Serve(TcpListener server, string answer)
    {
        // Closing the listener is what ends the loop: it makes AcceptSocket throw, and the filter
        // takes that as the normal end. ObjectDisposedException is covered as an
        // InvalidOperationException.
        try
        {
            while (true)
            {
                using var client = server.AcceptSocket();
                // Reads the request before answering; closing a socket with unread data could
                // reset the connection and lose the answer.
                client.Receive(new byte[4096]);
                if (answer == "hang")
                {
                    // Blocks until the client gives up and closes the connection, so the probe
                    // meets its own time limit.
                    client.Receive(new byte[1]);
                }
                else if (answer == "reset")
                {
                    // With a linger time of zero, disposing the socket resets the connection
                    // instead of closing it in order.
                    client.LingerState = new(true, 0);
                }
                else
                {
                    // No length is sent; the close at the end of the loop's turn marks the end of
                    // the answer.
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
