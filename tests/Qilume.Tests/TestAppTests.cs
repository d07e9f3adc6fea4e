namespace Qilume.Tests;

/// <summary>Each run of the app starts as the first one did, whatever the tests before it left behind.</summary>
public class TestAppTests
{
    [Fact]
    public void AnAnswerInOneRunDoesNotReachARequestOfAnEarlierOne()
    {
        List<string> answers = [];
        using (TestApp.Start())
        {
            VyrAndroidPermission.RequestPremission(AndroidPermission.CAMERA, () => answers.Add("granted"), () => answers.Add("refused"));
        }

        using var app = TestApp.Start();
        app.Load("Permissions", scene => scene.Add(new VyrAndroidPermission()));
        app.Find<VyrAndroidPermission>().Owner.SendMessage("OnPermit");
        Assert.Empty(answers);
    }
}
