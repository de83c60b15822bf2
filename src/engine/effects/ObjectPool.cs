namespace Pairlane.Engine;

/// <summary>
/// Keeps the copies of some templates under its node, and hands out those that were returned before making more.
/// </summary>
public sealed class ObjectPool(params Template[] templates) : Component
{
    public Node Spawn(string templateName)
    {
        var node = Node.Children.FirstOrDefault(child => !child.Active && child.Name == templateName)
            ?? templates.Single(template => template.Name == templateName).Instantiate(Node);
        node.Active = true;
        return node;
    }

    public void Return(Node node) => node.Active = false;
}
