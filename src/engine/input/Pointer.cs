/*
 * A press picks the topmost target and opens either a touch, marked by IsTouching, or a hold on a
 * control, kept in pressed. Moves, releases and cancels go to whichever is open, and End closes
 * it. Press cancels what was open before it starts anew, so the two do not overlap. Positions are
 * kept in window pixels and turned into world points only when used.
 */
namespace Pairlane.Engine;

/// <summary>Follows the one pointer, and hands each press either to a control or to the touch listeners.</summary>
sealed class Pointer(Stage stage)
{
    /// <summary>How finely a drag is searched for the nodes it passes, in world units.</summary>
    const float DragStep = 0.04f;

    Vector2? position;
    Vector2 pressedAt;
    Control? pressed;
    Control? hovered;

    public int DragThreshold { get; set; } = 10;
    public bool IsTouching { get; private set; }
    public bool IsOverTarget { get; private set; }

    /// <summary>Presses whatever is under a pixel, and gives what that is.</summary>
    public Target? Press(Vector2 pixel)
    {
        Cancel();
        position = pressedAt = pixel;
        var point = stage.ToWorld(pixel);
        var picked = stage.Pick(point);
        switch (picked)
        {
            case null or TouchArea:
                IsTouching = true;
                Touch.RaiseStarted(GestureAt(point));
                break;
            case Control control:
                // A press on a list that is still gliding only stops it.
                var gliding = ScrollViewAround(control) is { IsGliding: true } list ? list : null;
                // A disabled control passes its press to the list around it, so that the list can
                // still be dragged there; without one, nothing is held.
                pressed = gliding ?? (control.Interactable ? control : ScrollViewAround(control));
                pressed?.Press(point);
                break;
        }
        return picked;
    }

    /// <summary>Takes the place of a press that must not act: the pointer is there, but nothing is pressed.</summary>
    public void Refuse(Vector2 pixel)
    {
        Cancel();
        position = pressedAt = pixel;
    }

    public void Move(Vector2 pixel)
    {
        var from = position ?? pixel;
        position = pixel;
        if (from == pixel) return;
        if (IsTouching) DragTouch(stage.ToWorld(from), stage.ToWorld(pixel));
        else if (pressed is not null) DragControl(pixel);
    }

    public void Release(Vector2 pixel)
    {
        Move(pixel);
        // The move above comes first because it may hand the press from a button to its list; the
        // button under the pointer then no longer equals pressed, and is not clicked.
        End(onControl: pressed is { IsRunning: true, Interactable: true } && stage.Pick(stage.ToWorld(pixel)) == pressed);
    }

    public void Cancel() => End(onControl: false);

    public void Leave()
    {
        // An open press keeps its last position, since its drag may go on and its end may need a
        // place.
        if (!IsTouching && pressed is null) position = null;
    }

    public void Wheel(Vector2 pixel, float notches)
    {
        position = pixel;
        if (!IsTouching && pressed is null && stage.Pick(stage.ToWorld(pixel)) is { } target)
            ScrollViewAround(target)?.Wheel(notches);
    }

    public void Rest()
    {
        if (IsTouching && position is { } pixel) Touch.RaiseDown(GestureAt(stage.ToWorld(pixel)));
    }

    public void UpdateHover()
    {
        var target = position is { } pixel ? stage.Pick(stage.ToWorld(pixel)) : null;
        // While a control is held, no other one can light up.
        var control = target is Control { Interactable: true } found && !IsTouching && (pressed ?? found) == found ? found : null;
        IsOverTarget = target is TouchArea || control is not (null or ScrollView);
        if (control == hovered) return;
        hovered?.Hover(false);
        hovered = control;
        hovered?.Hover(true);
    }

    void End(bool onControl)
    {
        // The state is cleared before anyone is told, so a handler that cancels in turn finds
        // nothing open and the press does not end twice.
        var (control, wasTouching) = (pressed, IsTouching);
        (pressed, IsTouching) = (null, false);
        control?.Release(onControl);
        if (wasTouching) Touch.RaiseEnded(GestureAt(stage.ToWorld(position ?? pressedAt)));
    }

    void DragTouch(Vector2 from, Vector2 to)
    {
        // A drag of 0.1 units takes 3 steps. The lower bound avoids dividing by zero; the upper
        // one caps the work, so beyond 40 units the steps grow longer.
        var steps = (int)Math.Clamp(MathF.Ceiling(Vector2.Distance(from, to) / DragStep), 1, 1000);
        var previous = GestureAt(from).Picked;
        for (var step = 1; step <= steps; step++)
        {
            var gesture = GestureAt(Vector2.Lerp(from, to, (float)step / steps));
            // The last step is raised even over the same node, so listeners learn where the drag
            // got to.
            if (gesture.Picked != previous || step == steps) Touch.RaiseDragged(gesture);
            previous = gesture.Picked;
        }
    }

    void DragControl(Vector2 pixel)
    {
        if (pressed is Button && Vector2.Distance(pixel, pressedAt) > DragThreshold && ScrollViewAround(pressed) is { } list)
        {
            pressed.Release(onControl: false);
            pressed = list;
            // Starting the list at the first pixel makes the drag below count the distance already
            // covered.
            list.Press(stage.ToWorld(pressedAt));
        }
        pressed?.Drag(stage.ToWorld(pixel));
    }

    Gesture GestureAt(Vector2 point) => new(point, (stage.Pick(point) as TouchArea)?.Node);

    static ScrollView? ScrollViewAround(Target target) =>
        target is not Shield && target.Node.FindInParents<ScrollView>() is { Interactable: true, Range: > 0 } list ? list : null;
}
