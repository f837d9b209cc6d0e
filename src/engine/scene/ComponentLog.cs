namespace Tarrowind.Engine;

/// <summary>Log lines that start with the name of the component's class.</summary>
public static class ComponentLog
{
    extension(Component component)
    {
        public string ClassName => component.GetType().Name;

        public void Note(string line) => Log.Info($"{component.ClassName}: {line}");

        /// <summary>Records a change in what a component is watching.</summary>
        public void Trace(string state) =>
            Log.Info($"{component.ClassName} [DEBUG] '{component.Owner.Name}': {state}.");

        public void Warn(string line) => Log.Warning($"{component.ClassName}: {line}");

        public void Note(LogLine line) => component.Note(line.ToString());

        public void Warn(LogLine line) => component.Warn(line.ToString());

        public void Trace(LogLine state) => component.Trace(state.ToString());

        /// <summary>Says that the scene left a field unset, and what will therefore not happen.</summary>
        public void WarnUnassigned(string field, string consequence) =>
            component.Warn($"no {field} assigned on '{component.Owner.Name}' - {consequence}.");
    }
}
