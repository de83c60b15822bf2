namespace Pairlane.Engine;

/// <summary>Shows dialogs one at a time and in order, each above everything on lower layers and taking all input.</summary>
sealed class ModalQueue(Node parent, SortingLayer layer)
{
    readonly Queue<Template> waiting = [];
    Node? open;

    public bool Contains(string name) => waiting.Any(template => template.Name == name);

    public void Enqueue(Template template)
    {
        waiting.Enqueue(template);
        OpenFirst();
    }

    public void CloseFirst()
    {
        if (open is not { } closing) return;
        open = null;
        waiting.Dequeue();
        closing.Active = false;
        closing.Destroy();
        OpenFirst();
    }

    void OpenFirst()
    {
        if (open is not null || !waiting.TryPeek(out var template)) return;
        open = parent.Add(Canvas.Create(layer).With(new Shield()).Hidden());
        template.Instantiate(open);
        View.Of(open).Show();
    }
}
