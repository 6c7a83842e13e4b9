namespace Cafe.Server.Users;

/// <summary>The profile's scene view: it is shown the profile and draws nothing of its own.</summary>
public sealed class UserView
{
    public UserModel? Model { get; private set; }

    public void Show(UserModel model) => Model = model;
}
