namespace CoreLib;

/// <summary>
/// The base of what <see cref="RecordParser"/> fills: public fields of text, int, float, bool or a list of texts.
/// </summary>
public class Record;
