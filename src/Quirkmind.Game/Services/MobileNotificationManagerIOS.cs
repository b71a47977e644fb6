namespace Quirkmind.Game.Services;

/// <summary>There are no reminders of its own on iOS.</summary>
public sealed class MobileNotificationManagerIOS : GameComponent;
