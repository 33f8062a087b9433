/*
 * Builds the parameter list and the log text for one event while the constructor runs. Fixed
 * parameters are added as they are; extra ones go through Typed, which widens or casts the numeric
 * types it knows and rejects unsupported values. FirebaseAnalyticsService sends All and logs
 * ToString.
 */
using System.Globalization;
using System.Text;
using Scopeward.Platform.Firebase;

namespace TarnwickGames.QuorrelModule;

/// <summary>The parameters of one Firebase event in the three types that Firebase takes, and their description for the log.</summary>
internal sealed class FirebaseParameters
{
    private readonly List<Parameter> _parameters = [];
    private readonly StringBuilder _text = new("Parameters:\n");

    public FirebaseParameters(Parameter[] fixedParameters, EventParameters? extra, ILog logger)
    {
        foreach (var parameter in fixedParameters)
        {
            _parameters.Add(parameter);
            _text.Append(CultureInfo.InvariantCulture, $"{parameter.Name}: {parameter.Value}\n");
        }
        if (fixedParameters.Length == 1)
            _text.Length--;

        foreach (var (name, value) in extra ?? new Dictionary<string, object?>())
        {
            // A null from Typed drops only this parameter; it appears in neither the list nor the
            // text, and the event is still sent.
            if (Typed(name, value, logger) is not { } typed)
                continue;
            _parameters.Add(new Parameter(name, typed));
            _text.Append(CultureInfo.InvariantCulture, $"[{name}, {value}{(value is int or float ? "\n]" : "]\n")}");
        }
    }

    public IReadOnlyList<Parameter> All => _parameters;

    public override string ToString() => _text.ToString();

    private static object? Typed(string name, object? value, ILog logger)
    {
        switch (value)
        {
            case long or double or string:
                return value;
            case int number:
                return (long)number;
            case float number:
                return (double)number;
            // The bits are reinterpreted, so a value above long.MaxValue turns negative:
            // ulong.MaxValue is sent as -1.
            case ulong number:
                logger.Warn($"Parameter {name} is ulong. Casted to long");
                return unchecked((long)number);
            // Goes through int first, so 3000000000 is sent as -1294967296.
            case uint number:
                logger.Warn($"Parameter {name} is uint. Casted to int");
                return (long)unchecked((int)number);
            default:
                logger.Error($"Parameter {name} isn't int, float, long, double or string. Thus it won't be sent");
                return null;
        }
    }
}
