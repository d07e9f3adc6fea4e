namespace Qilume.App;

/// <summary>What the body and the face scene have in common beyond the dialogs: their start, their instruction panel and their points.</summary>
public abstract class PointSceneController : ArSceneController
{
    public required SceneObject BackGroundPanel;
    public required SceneObject Text_WatchTarget_Panel;
    public CreatePointAcupuncture createPoints = null!;

    /// <summary>The searched point was found and the dialogs are built.</summary>
    public bool isAllInitialized;

    /// <summary>What the instruction line says until something is tracked.</summary>
    protected abstract string FirstInstruction { get; }

    public override void ShowTuto_Display_Points_Button()
    {
        Text_WatchTarget_Panel.SetActive(true);
        base.ShowTuto_Display_Points_Button();
    }

    public override void HideTuto_Display_Points_Button()
    {
        Text_WatchTarget_Panel.SetActive(false);
        base.HideTuto_Display_Points_Button();
    }

    public void DestroyPoints()
    {
        DestroyItem(createPoints.AcuPoints);
        DestroyItem(createPoints.AcuPointsSecondary);
    }

    public void DestroyItem(List<ListAcu> points)
    {
        foreach (var point in points)
        {
            point.objectPoint.Destroy();
            point.getTextPoint().Destroy();
        }

        points.Clear();
    }

    public void ClearScene() => Scene.DestroyCanvas();

    public virtual void QuitScene()
    {
        DataPersistance.DialogIsShow = false;
        ReturnHomeFrom(Scene.Name);
    }

    protected override void Start()
    {
        Host.Screen.SleepTimeout = Screen.NeverSleep;
        BackGroundPanel.SetActive(false);
        FollowWindowShape();
        Instruct(FirstInstruction);
        createPoints = new() { Scene = Scene };
        if (FindSearchedPoint())
        {
            InitializeDialogs();
            isAllInitialized = true;
        }

        TutorialListText_BodyParts(DataPersistance.BodyPartsSelected);
    }

    protected void Instruct(string instruction)
    {
        Text_Tuto_Display_Points_Button.Value = instruction;
        ShowTuto_Display_Points_Button();
    }
}
