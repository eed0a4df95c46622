/*
 * Describes a notification channel, which reminders refer to by its Id.
 */
namespace Palisade.Game.Services;

public readonly record struct NotificationChannel(string Id, string Name, string Description, int Importance);
