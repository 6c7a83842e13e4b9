using Cafe.Core.Messaging;

namespace Cafe.Server.Login;

/// <summary>Login or registration failed: the splash screen shows the login error for this code.</summary>
public readonly record struct LoginErrorEvent(int result, int errorCode) : IMessageBusEvent;
