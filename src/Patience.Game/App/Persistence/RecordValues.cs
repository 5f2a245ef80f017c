using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.App;

/// <summary>
/// The values of a record as its JSON contract reads them, field by field, element by element and through nested
/// records, so that a change anywhere can be found without writing any text. A value is compared as written: floating
/// point numbers bit for bit, texts character for character.
/// </summary>
internal sealed class RecordValues(JsonTypeInfo type)
{
    private readonly List<object?> _taken = [];
    private bool _isTaken;
    private int _next;
    private bool _differs;

    /// <summary>Takes the record's values in place of those taken before. True when any differs, or none were taken.</summary>
    /// <exception cref="NotSupportedException">The contract holds a value that could change unseen, such as a dictionary.</exception>
    public bool Take(object record)
    {
        (_next, _differs) = (0, !_isTaken);
        Walk(record, type);
        if (_next < _taken.Count)
        {
            _taken.RemoveRange(_next, _taken.Count - _next);
            _differs = true;
        }
        _isTaken = true;
        return _differs;
    }

    private void Walk(object? value, JsonTypeInfo contract)
    {
        if (value is null)
        {
            Note(null);
            return;
        }

        switch (contract.Kind)
        {
            case JsonTypeInfoKind.Object:
                // Told apart from a null, whatever the record's first value is.
                Note(true);
                foreach (var property in contract.Properties)
                {
                    if (property.Get is { } get) Walk(get(value), contract.Options.GetTypeInfo(property.PropertyType));
                }
                break;
            case JsonTypeInfoKind.Enumerable when value is ICollection elements:
                var elementContract = contract.Options.GetTypeInfo(contract.ElementType!);
                Note(elements.Count);
                foreach (var element in elements) Walk(element, elementContract);
                break;
            case JsonTypeInfoKind.None when value is string or ValueType:
                Note(value);
                break;
            default:
                throw new NotSupportedException($"A {contract.Type.Name} in a stored record cannot be compared without writing it.");
        }
    }

    private void Note(object? value)
    {
        if (_next == _taken.Count)
        {
            _taken.Add(value);
            _differs = true;
        }
        else if (!IsSame(_taken[_next], value))
        {
            (_taken[_next], _differs) = (value, true);
        }
        _next++;
    }

    private static bool IsSame(object? taken, object? value) => (taken, value) switch
    {
        (float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b),
        (double a, double b) => BitConverter.DoubleToInt64Bits(a) == BitConverter.DoubleToInt64Bits(b),
        _ => Equals(taken, value),
    };
}
