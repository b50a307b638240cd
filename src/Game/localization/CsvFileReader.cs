using System.Text;

namespace SpotTheDifference.Localization;

/// <summary>
/// Reads a comma-separated UTF-8 file one row at a time. A byte-order mark is skipped; lines end with LF,
/// CR or CR LF; a field that begins with a double quote runs to the next lone double quote (a doubled one
/// stands for one), continues across line ends joined by a single LF, and keeps whatever follows the
/// closing quote up to the next comma. Nothing is trimmed and there is no other escape character.
/// </summary>
public sealed class CsvFileReader : IDisposable
{
    public const char Delimiter = ',';
    public const char Quote = '"';

    private const int End = -1;

    private readonly TextReader _reader;
    private readonly EmptyLineBehavior _emptyLineBehavior;
    private readonly StringBuilder _field = new();
    private bool _ended;

    public CsvFileReader(string path, EmptyLineBehavior emptyLineBehavior)
        : this(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read), emptyLineBehavior)
    {
    }

    public CsvFileReader(Stream stream, EmptyLineBehavior emptyLineBehavior)
    {
        _reader = new StreamReader(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), detectEncodingFromByteOrderMarks: false);
        _emptyLineBehavior = emptyLineBehavior;
        if (_reader.Peek() == '\uFEFF')
        {
            _reader.Read();
        }
    }

    /// <summary>Fills <paramref name="row"/> with the fields of the next row; false once the rows have ended.</summary>
    public bool ReadRow(List<string> row)
    {
        row.Clear();
        while (true)
        {
            if (_ended || _reader.Peek() == End)
            {
                return false;
            }

            if (!IsLineEnd(_reader.Peek()))
            {
                break;
            }

            SkipLineEnd();
            switch (_emptyLineBehavior)
            {
                case EmptyLineBehavior.NoColumns:
                    return true;
                case EmptyLineBehavior.EmptyColumn:
                    row.Add("");
                    return true;
                case EmptyLineBehavior.EndOfFile:
                    _ended = true;
                    return false;
                default:
                    continue;
            }
        }

        while (true)
        {
            row.Add(_reader.Peek() == Quote ? ReadQuotedField() : ReadPlainField());
            var next = _reader.Peek();
            if (next == Delimiter)
            {
                _reader.Read();
                continue;
            }

            if (IsLineEnd(next))
            {
                SkipLineEnd();
            }

            return true;
        }
    }

    private string ReadPlainField()
    {
        _field.Clear();
        while (_reader.Peek() is var c && c != End && c != Delimiter && !IsLineEnd(c))
        {
            _field.Append((char)_reader.Read());
        }

        return _field.ToString();
    }

    private string ReadQuotedField()
    {
        _field.Clear();
        _reader.Read();
        while (true)
        {
            var c = _reader.Peek();
            if (c == End)
            {
                return _field.ToString();
            }

            if (IsLineEnd(c))
            {
                SkipLineEnd();
                _field.Append('\n');
                continue;
            }

            _reader.Read();
            if (c != Quote)
            {
                _field.Append((char)c);
                continue;
            }

            if (_reader.Peek() == Quote)
            {
                _reader.Read();
                _field.Append(Quote);
                continue;
            }

            // The closing quote: whatever stands between it and the next comma belongs to the value too.
            while (_reader.Peek() is var after && after != End && after != Delimiter && !IsLineEnd(after))
            {
                _field.Append((char)_reader.Read());
            }

            return _field.ToString();
        }
    }

    private static bool IsLineEnd(int c) => c is '\n' or '\r';

    private void SkipLineEnd()
    {
        if (_reader.Read() == '\r' && _reader.Peek() == '\n')
        {
            _reader.Read();
        }
    }

    public void Dispose() => _reader.Dispose();
}
