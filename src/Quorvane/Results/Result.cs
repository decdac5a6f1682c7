namespace Quorvane.Results;

/// <summary>A success that carries a value, or a failure that says why. The default is a failure.</summary>
public readonly struct Result<TValue, TError>
{
    private readonly TValue _value;
    private readonly TError _error;

    private Result(TValue value, TError error, bool isSuccess)
    {
        _value = value;
        _error = error;
        IsSuccess = isSuccess;
    }

    public bool IsSuccess { get; }

    public TValue Value =>
        IsSuccess ? _value : throw new InvalidOperationException("Cannot access value of failed result");

    public TError Error =>
        IsSuccess ? throw new InvalidOperationException("Cannot access error of successful result") : _error;

    public static Result<TValue, TError> Success(TValue value) => new(value, default!, isSuccess: true);

    public static Result<TValue, TError> Failure(TError error) => new(default!, error, isSuccess: false);

    public static implicit operator bool(Result<TValue, TError> result) => result.IsSuccess;

    public override string ToString() => (IsSuccess ? _value?.ToString() : _error?.ToString()) ?? "";
}

/// <summary>A success with nothing to hand back, or a failure that says why. The default is a failure.</summary>
public readonly struct Result<TError>
{
    private readonly Result<bool, TError> _inner;

    private Result(Result<bool, TError> inner) => _inner = inner;

    public bool IsSuccess => _inner.IsSuccess;

    public TError Error => _inner.Error;

    public static Result<TError> Success() => new(Result<bool, TError>.Success(true));

    public static Result<TError> Failure(TError error) => new(Result<bool, TError>.Failure(error));

    public static implicit operator bool(Result<TError> result) => result.IsSuccess;

    public override string ToString() => _inner.ToString();
}
