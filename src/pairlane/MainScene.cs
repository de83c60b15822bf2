namespace Pairlane;

/// <summary>The first scene, in which the whole game is played.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>A mouse wobbles more during a click than a finger does, for its dots per inch.</summary>
    const int DragThresholdDots = 20;

    public static Node Build() =>
        Group(
            new Node("Camera").With(new Camera()).With(new CameraAspectRatio()),
            new Node("Events").With(new EventSystem()).With(new DragThreshold(DragThresholdDots)),
            new Node("Flow") { Tag = PanelManager.FlowControllerTag }
                .With(new FlowController(FlowGraph.Nodes, PopupUIController.Popups))
                .With(new PanelUIController()),
            PopupUIController.Build(),
            new Node("Startup")
                .With(new SingletonReferences { templateManager = TemplateManager.Instance })
                .With(new StartupController()));
}
