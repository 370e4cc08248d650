/*
 * Keeps the rosters that decide which components each step calls. RefreshEnabled calls SetMember
 * when a component starts or stops being active, which updates the phases its type overrides. One
 * that has not started is also queued for RunStarts, since per-frame phases skip it until then.
 */
namespace Kickstand.Engine;

public abstract partial class Component
{
    /// <summary>Enrols each enabled component in just the steps that its class overrides. Nested, to reach those steps.</summary>
    internal static class Phases
    {
        public static readonly Phase FixedStep = new(nameof(OnFixedStep), component => component.OnFixedStep());
        public static readonly Phase Update = new(nameof(OnUpdate), component => component.OnUpdate());
        public static readonly Phase LateUpdate = new(nameof(OnLateUpdate), component => component.OnLateUpdate());
        /// <summary>
        /// Not per frame, so Phase.Run also reaches members that are held or have not started.
        /// </summary>
        public static readonly Phase Quit = new(nameof(OnQuit), component => component.OnQuit(), isPerFrame: false);

        public static readonly Phase Focus =
            new(nameof(OnFocusChanged), component => component.OnFocusChanged(GameLoop.HasFocus), isPerFrame: false);

        /// <summary>
        /// Must stay below the phase fields: static initialisers run in textual order, and higher
        /// up it would collect nulls.
        /// </summary>
        static readonly Phase[] sAll = [FixedStep, Update, LateUpdate, Quit, Focus];
        static readonly Dictionary<Type, Phase[]> sByType = [];
        static readonly Queue<Component> sStarting = [];

        public static void SetMember(Component component, bool isMember)
        {
            // Switched off and on before starting, a component is queued twice; Start ignores the
            // second entry.
            if (isMember && !component.HasStarted) sStarting.Enqueue(component);
            foreach (var phase in UsedBy(component.GetType()))
            {
                if (isMember) phase.Members.Add(component);
                else phase.Members.Remove(component);
            }
        }

        public static void RunStarts()
        {
            while (sStarting.TryDequeue(out var component)) component.Start();
        }

        static Phase[] UsedBy(Type type) => sByType.TryGetValue(type, out var phases) ? phases : sByType[type] = Discover(type);

        static Phase[] Discover(Type type) => [.. sAll.Where(phase => phase.IsUsedBy(type))];
    }
}
