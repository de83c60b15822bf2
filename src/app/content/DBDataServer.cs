namespace Larkspin.DB;

/// <summary>Holds the content database for the whole run.</summary>
public sealed class DBDataServer(ContentDatabase database) : TemplateSingleton<DBDataServer>
{
    public readonly ContentDatabase DBManager = database;

    protected override void Awake()
    {
        base.Awake();
        Node.Add(DBManager);
    }
}
