using System.Numerics;

namespace Cafe.Domains.Clients.Secondary;

/// <summary>The car a client came in, as the client sees it: where to walk back to, and getting in again.</summary>
public interface IClientVehicle
{
    /// <summary>Where the client gets in: beside its car's spot, or at the car itself when the spot shows none.</summary>
    Vector3 ReturnPoint { get; }

    /// <summary>The car takes its passenger back.</summary>
    void ReEnter();
}
