namespace Pairlane;

/// <summary>The first scene, in which the whole game is played.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>A mouse wobbles more during a click than a finger does, for its dots per inch.</summary>
    const int DragThresholdDots = 20;

    public static Node Build() =>
        Frame(FlowGraph.Nodes).Containing(
            new Node("Startup")
                .With(new SingletonReferences { templateManager = TemplateManager.Instance })
                .With(new StartupController()));

    /// <summary>What any scene needs around its screens: the camera, the pointer, the flow and the popups.</summary>
    internal static Node Frame(IEnumerable<FlowNode> screens) =>
        Group(
            new Node("Camera").With(new Camera()).With(new CameraAspectRatio()),
            new Node("Events").With(new EventSystem()).With(new DragThreshold(DragThresholdDots)),
            new Node("Flow") { Tag = PanelManager.FlowControllerTag }
                .With(new FlowController(screens, PopupUIController.Popups))
                .With(new PanelUIController()),
            PopupUIController.Build());
}
