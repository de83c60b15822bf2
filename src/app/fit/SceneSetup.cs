namespace Pairlane.App;

/// <summary>Hides its node on a family of devices.</summary>
public sealed class HideObject : Component
{
    public bool Android;
    public bool iOS;

    protected override void Start() => Node.Active = !(Global.Platform.isAndroid ? Android : iOS);
}

/// <summary>Hides its node in the build for a store.</summary>
public sealed class HidePlatform : Component
{
    public bool hideIfGoogle;
    public bool hideIfIOS;
    public bool hideIfAmazon;

    protected override void Start()
    {
        var platform = Global.Platform;
        if ((platform.isGoogle && hideIfGoogle) || (platform.isIOS && hideIfIOS) || (platform.isAmazon && hideIfAmazon))
            Node.Active = false;
    }
}

/// <summary>Makes the distance at which a press becomes a drag the same on screens of any pixel density.</summary>
public sealed class DragThreshold(int baseTH = 6, int basePPI = 210) : Component
{
    public int dragTH { get; private set; }

    protected override void Start()
    {
        dragTH = basePPI == 0 ? 0 : (int)Display.Dpi * baseTH / basePPI;
        Node.Get<EventSystem>()?.DragThreshold = dragTH;
    }
}

/// <summary>Ties the canvas on its node to the main camera and gives it its place in the draw order.</summary>
public sealed class AssignMainCamera(string sortingLayer, int sortingOrder = 0, int planeDistance = 0) : Component
{
    protected override void Awake()
    {
        if (Node.Get<Canvas>() is not { } canvas) return;
        canvas.Camera = Camera.Main ?? Scenes.FindAll<Camera>().FirstOrDefault();
        canvas.PlaneDistance = planeDistance;
        Node.Sorting = new(Enum.Parse<SortingLayer>(sortingLayer), sortingOrder);
    }
}

/// <summary>Moves the graphic on its node to a sorting layer.</summary>
public sealed class SetSortingLayer(string layerName = "Background") : Component
{
    protected override void Start()
    {
        if (Node.Get<Graphic>() is not null) Node.Sorting = new(Enum.Parse<SortingLayer>(layerName), Node.Sorting?.Order ?? 0);
    }
}
