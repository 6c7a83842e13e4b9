/*
 * Contract for one clan member with settable nick, elo and level.
 */
using Cafe.Core.Views;

namespace Cafe.Template.Clans;

public interface IClanMember : IModel
{
    string nick { get; set; }

    int elo { get; set; }

    int level { get; set; }
}
