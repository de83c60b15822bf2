/*
 * Passes queries to the one database that DBDataServer holds, and closes its connection when this
 * singleton is killed.
 */
namespace Pairlane.App;

/// <summary>The way to the content database.</summary>
public sealed class DatabaseManager : Singleton<DatabaseManager>
{
    public ContentDatabase dbManager => TemplateManager.DataServer.DBManager;

    public List<Game00DBEntry> Query(string sql) => dbManager.Query<Game00DBEntry>(sql);

    protected override void OnKill() => dbManager.Close();
}
