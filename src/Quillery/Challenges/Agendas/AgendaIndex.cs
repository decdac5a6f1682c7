/*
 * Holds the agendas' ids and derives the id of an agenda's default policy from them.
 */
namespace Quillery.Challenges.Agendas;

/// <summary>The agendas' ids, as they are stored.</summary>
internal static class AgendaIndex
{
    public const string GeneralAgenda = "general";
    public const string CelebrationAgenda = "celebration";
    /// <summary>
    /// The spelling also goes into the policy id, so both depend on it.
    /// </summary>
    public const string DiscountAgenda = "discont";

    public static readonly IReadOnlyList<string> AgendaIds = [GeneralAgenda, CelebrationAgenda, DiscountAgenda];

    /// <summary>
    /// For example, "general" gives "general_agenda_policy_default"; an unlisted id gives null.
    /// </summary>
    public static string? GetPolicyIdByAgendaId(string agendaId) =>
        AgendaIds.Contains(agendaId) ? $"{agendaId}_agenda_policy_default" : null;
}
