namespace com.tarnik.qxaddiction;

public enum e_DataType
{
    STRING,
    INT,
    FLOAT,
    BOOL,
}
