/*
 * Reads and writes social_links rows within the caller's transaction. Both queries share one
 * column list and one row reader, and Put is the only writer.
 */
using Microsoft.Data.Sqlite;

namespace Cafe.LocalServer.Data;

/// <summary>Platform sign-in ids linked to players; one id belongs to one player at a time.</summary>
internal sealed class SocialLinkStore
{
    /// <summary>
    /// Read takes these columns by position, so a change of order here must be made there too.
    /// </summary>
    private const string Columns = "social_id, id_user, network, real_name, email, extra";

    public SocialLink? Find(DataWork work, string socialId)
    {
        var rows = work.Rows($"SELECT {Columns} FROM social_links WHERE social_id = $social", Read, ("$social", socialId));
        return rows.Count == 0 ? null : rows[0];
    }

    public List<SocialLink> OfUser(DataWork work, string idUser) =>
        work.Rows($"SELECT {Columns} FROM social_links WHERE id_user = $id ORDER BY rowid", Read, ("$id", idUser));

    /// <summary>
    /// An id that is already linked moves to the new player: with "s1" held by A, putting "s1" for
    /// B leaves one row, owned by B. The update keeps the row's rowid, so OfUser lists it at its
    /// old place.
    /// </summary>
    public void Put(DataWork work, SocialLink link) =>
        work.Execute(
            "INSERT INTO social_links (social_id, id_user, network, real_name, email, extra) VALUES ($social, $id, $network, $name, $email, $extra) " +
            "ON CONFLICT (social_id) DO UPDATE SET id_user = excluded.id_user, network = excluded.network, real_name = excluded.real_name, email = excluded.email, extra = excluded.extra",
            ("$social", link.SocialId),
            ("$id", link.IdUser),
            ("$network", link.Network),
            ("$name", link.RealName),
            ("$email", link.Email),
            ("$extra", link.Extra));

    private static SocialLink Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetString(5));
}
